using Tarnhollow.Content.Models.Shaping;

namespace Tarnhollow.Content.Models.Scenery;

/// <summary>The scenery of one place, merged into one shape for each material.</summary>
/// <param name="toSun">The direction to the sun, by which shadows are laid on the level ground.</param>
internal sealed class SceneryBatch(Vector3 toSun)
{
    private const float ShadowHeight = 0.02f;

    /// <summary>Earth, snow and rock.</summary>
    public Shape Ground { get; } = new();

    /// <summary>The ground as seen from afar, with the same outline in fewer triangles; filled by <see cref="AddGround"/>.</summary>
    public Shape FarGround { get; } = new();

    public Shape Solid { get; } = new();

    /// <summary>Solid things too small to see from afar.</summary>
    public Shape Detail { get; } = new();

    /// <summary>Faces that show a part of <see cref="Frontage"/>.</summary>
    public Shape Painted { get; } = new();

    public Shape Foliage { get; } = new();

    /// <summary>Foliage too small to see from afar.</summary>
    public Shape Undergrowth { get; } = new();

    public Shape Shadows { get; } = new();

    /// <summary>The halos of lamps, drawn at night.</summary>
    public Shape Halos { get; } = new();

    /// <summary>Merges another batch, turned about its origin and moved. Its shadows are left behind.</summary>
    public void Add(SceneryBatch model, Vector3 at, float yaw = 0)
    {
        Solid.Add(model.Solid.Copy().Turn(0, yaw).Move(at));
        Detail.Add(model.Detail.Copy().Turn(0, yaw).Move(at));
        Painted.Add(model.Painted.Copy().Turn(0, yaw).Move(at));
        Halos.Add(model.Halos.Copy().Turn(0, yaw).Move(at));
    }

    /// <summary>Adds a piece of ground, and the version of it to show from afar, if it has a simpler one.</summary>
    public void AddGround(Shape near, Shape? far = null)
    {
        Ground.Add(near);
        FarGround.Add(far ?? near);
    }

    /// <summary>A batch without a sun, in which to model something that is then placed with <see cref="Add"/>.</summary>
    public static SceneryBatch Model() => new(Vector3.UnitY);

    /// <summary>A tree of two crossed cards with its shadow, for places that the player comes close to.</summary>
    public void AddTree(Plant plant, Vector3 foot, float height, Color tint, float yaw = 0)
    {
        AddCard(Foliage, plant, foot, height, tint, yaw);
        AddCard(Foliage, plant, foot, height, tint.Scaled(0.92f), yaw + 90);
        AddShadow(foot, height * plant.Aspect, height, plant.Uv);
    }

    /// <summary>One card, turned so that its painted light comes from the sun's side.</summary>
    public void AddCard(Shape layer, Plant plant, Vector3 foot, float height, Color tint, float yaw) =>
        layer.Add(plant.Card(foot, height, toSun.X > 0 ? yaw + 180 : yaw, tint));

    /// <summary>The shadow of an upright outline from the plants' atlas.</summary>
    public void AddShadow(Vector3 foot, float width, float height, Rect outline)
    {
        var along = Cast(height);
        var right = Vector3.Cross(Vector3.UnitY, along).Normalized() * width;
        Shadows.Panel(foot with { Y = ShadowHeight } - right / 2, right, along, Coat.Plain, outline);
    }

    /// <summary>The shadow of a level edge that lies at a height above a line on the ground, down to a lower height.</summary>
    public void AddWallShadow(Vector3 from, Vector3 to, float top, float bottom = 0)
    {
        var (start, right, along) = (from + Vector3.UnitY * ShadowHeight + Cast(bottom), to - from, Cast(top - bottom));
        var isUp = Vector3.Cross(along, right).Y > 0;
        Shadows.Panel(start, isUp ? right : along, isUp ? along : right, Coat.Plain, Plant.SolidUv);
    }

    /// <summary>The shadow of a level slab.</summary>
    public void AddRoofShadow(Vector3 middle, float width, float depth)
    {
        var corner = new Vector3(middle.X - width / 2, ShadowHeight, middle.Z - depth / 2) + Cast(middle.Y);
        Shadows.Panel(corner, Vector3.UnitX * width, Vector3.UnitZ * depth, Coat.Plain, Plant.SolidUv);
    }

    /// <summary>A halo that is seen along z, from either side.</summary>
    public void AddHalo(Vector3 at, float size, int rgb) => Halos.Panel(
        at - new Vector3(size, size, 0) / 2, Vector3.UnitX * size, Vector3.UnitY * size, new Coat(rgb), new(0, 0, 1, 1));

    private Vector3 Cast(float height) => new Vector3(-toSun.X, 0, -toSun.Z) / toSun.Y * height;
}
