/*
 * Turns a House record into a scenery batch, with the left end of the front at the origin, the
 * front along x facing −z, and the house behind it towards +z. Build adds walls, roof, entrance
 * and trimmings to the one batch in _model and returns that same batch, so it is to be called once
 * per instance. Tile and wash colours are drawn on construction and the rest during Build, so the
 * order of steps decides how a given Random makes the house look.
 */
using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;

namespace Tarnhollow.Content.Models.Town;

/// <summary>Models one house in its own space.</summary>
internal sealed partial class HouseModel(House house, Random random)
{
    private const int Trim = 0xF4EDDD;
    private const int Bays = 3;
    /// <summary>
    /// Shared by the awning that is drawn and the place that Awning reports, so a change here keeps
    /// the two together.
    /// </summary>
    private const float AwningWidth = 8, AwningHeight = 2.6f;

    private readonly SceneryBatch _model = SceneryBatch.Model();
    private readonly Rect _wall = Frontage.Wall(house.Wall);
    private readonly Coat _wash = new(random.Pick(0xFFFFFF, 0xFFFFFF, 0xFFE2DA, 0xFFF2C8, 0xE2F6E4));

    private float Width => house.Width;

    /// <summary>In the house's own space, where the awning's lower edge starts, at the height that it has on the wall.</summary>
    private Vector3 AwningFoot => new((Width - AwningWidth) / 2, AwningHeight, 0);

    /// <summary>On the wall, the middle of where the awning's lower edge runs, and its width; the solids make it felt there.</summary>
    public static (Vector3 Middle, float Width) Awning(House house) =>
        (house.Place(new(house.Width / 2, AwningHeight, 0)), AwningWidth);

    public SceneryBatch Build()
    {
        var (corner, right) = (Vector3.Zero, Vector3.UnitX * Width);
        // Walks round the plan: the corner moves on before the direction turns, and the cross
        // product takes +x to +z, then −x, then −z. At a width of 8 the second wall starts at (8,
        // 0, 0) and runs along +z.
        for (var side = 0; side < 4; side++, corner += right, right = Vector3.Cross(right, Vector3.UnitY))
            AddWall(corner, right, hasShop: side == 0 && house.Shop is not null);

        AddRoof();
        if (house.Shop is null)
            AddDoor();
        else if (house.HasAwning)
            _model.Detail.Add(Awnings.Striped(AwningWidth, 10, Awnings.Canvas(random), Awnings.Cream).Move(AwningFoot));

        _model.Detail.Block(new(Width / 2, house.Storey - 0.08f, -0.05f), new(Width, 0.26f, 0.3f), Trim)
            .Bar(new(0.1f, 0, -0.07f), new(0.1f, house.Eaves, -0.07f), 0.12f, 0x7C8488);
        // One house in three, on average, has a balcony; the others have window boxes.
        if (random.Next(3) == 0)
            AddBalcony();
        else
            AddWindowBoxes();
        return _model;
    }

    private void AddWall(Vector3 corner, Vector3 right, bool hasShop)
    {
        if (hasShop)
        {
            _model.Painted.Panel(corner, right, Vector3.UnitY * house.Storey, Coat.Plain, Frontage.Shop(house.Shop!.Value));
        }
        else
        {
            // Without a shop this plain base is just the plinth, 0.7 high; on the flanks and back
            // of a shop it takes up what the shop's storey has beyond one floor.
            _model.Solid.Panel(corner, right, Vector3.UnitY * (house.Storey - House.FloorHeight), new Coat(0xB5AC9C));
            AddFloors(house.Storey - House.FloorHeight, 1);
        }

        // The wall's picture holds three floors, so taller walls are stacked: four floors make one
        // panel of three and one of a single floor, which shows a third of the picture's height.
        for (var floor = 0; floor < house.Floors; floor += 3)
            AddFloors(house.Storey + floor * House.FloorHeight, Math.Min(house.Floors - floor, 3));

        void AddFloors(float foot, int count) => _model.Painted.Panel(
            corner with { Y = foot }, right, Vector3.UnitY * count * House.FloorHeight, _wash,
            _wall with { Height = _wall.Height * count / 3 });
    }

    private void AddDoor()
    {
        var (foot, paint) = (new Vector3(Width / 2, 0, -0.1f), random.Pick(0x1F5A46, 0x9C2F2A, 0x27406E, 0x4A3028));
        // The door leaf lies 0.01 in front of the frame, and the inset panels below 0.015 in front
        // of the leaf, so no two surfaces share a plane.
        _model.Solid.Block(foot, new(2.3f, 3.35f, 0.2f), Trim)
            .Panel(foot + new Vector3(-0.7f, 0.2f, -0.11f), Vector3.UnitX * 1.4f, Vector3.UnitY * 2.3f, new Coat(paint));
        _model.Detail.Block(foot - Vector3.UnitZ * 0.2f, new(2.5f, 0.2f, 0.6f), 0xA39C90)
            .Panel(foot + new Vector3(-0.7f, 2.6f, -0.11f), Vector3.UnitX * 1.4f, Vector3.UnitY * 0.5f, new Coat(0x4F7FA8));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.55f, 0.4f), (0.1f, 0.4f), (-0.55f, 1.45f), (0.1f, 1.45f)])
        {
            var panel = new Coat(Color.FromRgb(paint).Scaled(0.72f));
            _model.Detail.Panel(foot + new Vector3(x, y, -0.125f), Vector3.UnitX * 0.45f, Vector3.UnitY * 0.85f, panel);
        }
    }

    private void AddBalcony()
    {
        const int Balusters = 12;
        const float Span = 3, Depth = 0.8f;
        var foot = new Vector3((Width - Span) / 2, house.Storey + 0.45f, 0);
        // Runs from the wall out, across the front and back to the wall. The handrail follows all
        // three sides, but balusters stand only between the two outer corners, 0.25 apart.
        Vector3[] rail = [foot, foot - Vector3.UnitZ * Depth, foot + new Vector3(Span, 0, -Depth), foot + Vector3.UnitX * Span];
        var railing = new Shape();
        for (var i = 0; i <= Balusters; i++)
        {
            railing.Panel(Vector3.Lerp(rail[1], rail[2], (float)i / Balusters), Vector3.UnitX * 0.05f, Vector3.UnitY * 0.9f,
                new Coat(Props.Iron));
        }

        for (var i = 1; i < rail.Length; i++)
            railing.Bar(rail[i - 1] + Vector3.UnitY * 0.9f, rail[i] + Vector3.UnitY * 0.9f, 0.07f, Props.Iron);
        // The slab hangs 0.16 below the foot, so its top is level with the bottom of the
        // balusters.
        _model.Detail.Add(railing)
            .Block(foot + new Vector3(Span / 2, -0.16f, -Depth / 2), new(Span + 0.2f, 0.16f, Depth + 0.1f), Trim);
    }

    private void AddWindowBoxes()
    {
        for (var bay = 0; bay < Bays; bay++)
        {
            // Centres a box on each bay, at a sixth, a half and five sixths of the width.
            var foot = new Vector3((bay + 0.5f) * Width / Bays, house.Storey + 0.45f, -0.16f);
            _model.Detail.Block(foot, new(1.5f, 0.26f, 0.3f), 0x9A5634);
            // Squashes the blossom to 0.55 of its height from its root, which sits 0.06 below the
            // rim of the box.
            _model.Undergrowth.Add(Plant.Blossom.Card(foot + Vector3.UnitY * 0.2f, 1, 0, Color.White)
                .Edit(point => point with
                {
                    Position = point.Position with
                    {
                        Y = float.Lerp(
                    foot.Y + 0.2f, point.Position.Y, 0.55f)
                    }
                }));
        }
    }
}
