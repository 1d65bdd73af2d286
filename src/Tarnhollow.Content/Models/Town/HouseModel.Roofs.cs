/*
 * Adds the roof that the house's style calls for, along with its chimney. Shapes are built about
 * the middle of the house with y = 0 at the eaves, and AddRoof moves them into the house's space
 * at the end. Tiles and trim gather in one shape for the solid scenery, and gable walls in another
 * that is painted like the walls below. Saddle and the mansard both rest on Slope, which lays the
 * courses of tiles.
 */
using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;

namespace Tarnhollow.Content.Models.Town;

// What stands on the eaves.
internal sealed partial class HouseModel
{
    private const float Rise = 3.9f;
    private const float Overhang = 0.35f;

    private readonly Color _tiles = Color.FromRgb(random.Pick(0xC2573A, 0xD2733F, 0xA8483A, 0x5C6A7C));

    private void AddRoof()
    {
        var (roof, masonry, half) = (new Shape(), new Shape(), Width / 2);
        var triangle = Polygon.Of(-half, 0, half, 0, 0, Rise);
        switch (house.Roof)
        {
            case RoofStyle.Pitched:
                // Turned by 90 degrees, the ridge runs along the street and the gables close the
                // flanks; the gabled styles leave both unturned.
                roof.Add(Saddle(Overhang).Turn(0, 90)).Add(Cornice(0.25f)).Add(Dormer(0, 0.7f, 1.2f - half));
                masonry.Add(Gables(triangle).Turn(0, 90));
                break;
            case RoofStyle.Mansard:
                // Each slope is as wide at either edge as that edge is far from the middle, so the
                // four meet at the corners.
                roof.Add(Slope(half, half, half - 1.3f, 2.8f, half - 1.3f).Repeat(4, (slope, i) => slope.Turn(0, 90 * i)))
                    .Block(new(0, 2.8f, 0), new(Width - 2.3f, 0.2f, Width - 2.3f), Trim)
                    .Add(Cornice(0.35f)).Add(Dormer(2.1f, 0.5f, 0.1f - half).Mirror());
                break;
            case RoofStyle.PointedGable:
                roof.Add(Saddle(Overhang)).Add(RoundWindow())
                    .Add(new Shape().Bar(new(half, -0.05f, -half - 0.2f), new(0, Rise - 0.05f, -half - 0.2f), 0.34f, Trim)
                        .Mirror());
                masonry.Add(Gables(triangle));
                break;
            case RoofStyle.SteppedGable:
                roof.Add(Saddle(-0.2f)).Add(RoundWindow());
                // Drawn in by 3 per cent, the gable does not share a plane with the steps' front,
                // which would flicker.
                masonry.Add(Gables(triangle).Scale(1, 1, 0.97f));
                AddSteps(masonry);
                break;
            default:
                roof.Add(Cornice(0.7f));
                break;
        }

        roof.Block(new(half - 1.4f, 0, random.Range(-1, 1)), new(0.8f, house.Roof == RoofStyle.Flat ? 2.2f : Rise + 0.8f, 1.1f),
            0xA0604A);
        // Every point of the gables reads this one spot of the wall's picture, a third of the way
        // across, so no windows are stretched over them.
        var bareWall = _wall.Min + _wall.Size * new Vector2(1f / Bays, 0.64f);
        _model.Solid.Add(roof.Move(half, house.Eaves, half));
        _model.Painted.Add(masonry.MapUv(_ => bareWall).Move(half, house.Eaves, half), _wash);
    }

    private void AddSteps(Shape masonry)
    {
        const int Steps = 4;
        const float Step = 1.2f, Thickness = 0.4f;
        for (var i = 0; i < Steps; i++)
        {
            // Steps narrow more slowly than the gable behind them and so hide its slanting edge:
            // at the foot of the third step they span 0.46 of the width, the gable about 0.38.
            var (foot, width) = (new Vector3(0, i * Step, (Thickness - Width) / 2), Width * (1 - 0.27f * i));
            masonry.Block(foot, new(width, Step, Thickness), Trim);
            var coping =
                new Shape().Block(new(width / 2 - 0.6f, (i + 1) * Step, foot.Z), new(1.45f, 0.16f, Thickness + 0.2f), Trim);
            // Copings go straight into the model and miss AddRoof's final move, so the same offset
            // is applied here.
            _model.Detail.Add(coping.Mirror().Move(Width / 2, house.Eaves, Width / 2));
        }
    }

    /// <summary>Two slopes under a ridge that runs along z.</summary>
    private Shape Saddle(float overhang) =>
        Slope(Width / 2 + overhang, Width / 2, 0, Rise, Width / 2 + overhang).Turn(0, 90).Mirror();

    /// <summary>Courses of tiles that face −z, from an edge at one distance from the middle up to one at another.</summary>
    private Shape Slope(float halfBelow, float from, float to, float rise, float halfAbove)
    {
        const int Courses = 4;
        // At right angles to the climb, which goes up by rise while z changes by from − to.
        var (slope, normal) = (new Shape(), Vector3.Normalize(new(0, from - to, -rise)));
        int Corner(int side, int course, float shade)
        {
            var at = Vector3.Lerp(new(side * halfBelow, 0, -from), new(side * halfAbove, rise, -to), (float)course / Courses);
            var index = slope.AddPoint(at, normal);
            slope.Points[index].Coat = new Coat(_tiles.Scaled(shade));
            return index;
        }

        // Courses share no points: each runs from full shade value to 0.82, and the jump back to 1
        // draws the line between rows.
        for (var i = 0; i < Courses; i++)
            slope.AddQuad(Corner(-1, i, 1), Corner(-1, i + 1, 0.82f), Corner(1, i + 1, 0.82f), Corner(1, i, 1));
        return slope;
    }

    /// <summary>
    /// The first copy closes the back and the second, turned half round, the front, so both face
    /// outwards.
    /// </summary>
    private Shape Gables(Vector2[] outline) =>
        Shaper.Flat(outline).Move(0, 0, Width / 2).Repeat(2, (gable, i) => gable.Turn(0, 180 * i));

    /// <summary>
    /// Reaches 0.15 past the flanks, where neighbours stand, but 0.35 past front and back. Its box
    /// spans the whole plan, which closes the top of a flat roof.
    /// </summary>
    private Shape Cornice(float height) => new Shape().Add(
        Shaper.Box(Width + 0.3f, height, Width + 2 * Overhang).Move(0, height / 2 - 0.1f, 0), new Coat(Trim));

    private Shape RoundWindow()
    {
        // The glass lies 0.03 in front of its frame, and the frame 0.03 in front of the wall, so
        // neither is buried.
        var disc = Shaper.Flat(new Shaper().Circle(10)).Flip();
        return disc.Copy().Scale(0.72f).With(new Coat(Trim))
            .Add(disc.Scale(0.54f).Move(0, 0, -0.03f), new Coat(0x3F6486)).Move(0, 1.5f, -Width / 2 - 0.03f);
    }

    private Shape Dormer(float x, float y, float z) => new Shape()
        .Block(new(0, 0, 1), new(1.5f, 1.5f, 2), Trim)
        .Panel(new(-0.55f, 0.25f, -0.03f), Vector3.UnitX * 1.1f, Vector3.UnitY * 1.05f, new Coat(0x3F6486))
        .Add(new Shaper().Extrude(Polygon.Of(-0.95f, 0, 0.95f, 0, 0, 0.6f), 2.8f).Move(0, 1.5f, 1.2f), new Coat(_tiles))
        .Move(x, y, z);
}
