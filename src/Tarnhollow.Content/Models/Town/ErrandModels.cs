using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Town;

/// <summary>The things of the pizza errand.</summary>
internal static class ErrandModels
{
    private const float BeaconHeight = 45;

    private static readonly Shaper Shaper = new();
    private static readonly Material Glossy = new() { Shading = Shading.Glossy };
    private static readonly Mesh Box = Shape.Lazy(() => Shaper.Box(0.36f, 0.05f, 0.36f).With(new Coat(0xEAD9B8)));
    private static readonly Mesh Bag = Shape.Lazy(() => Shaper.RoundedBox(0.4f, 0.42f, 0.26f, 0.04f)
        .With(new Coat(0x1F9A55, Finish.Rubber))
        .Add(Shaper.RoundedBox(0.41f, 0.03f, 0.27f, 0.012f).Move(0, 0.14f, 0), new Coat(0x14603A))
        .Add(Shaper.Disc(0.11f, 0.01f).Move(0, -0.04f, -0.13f), new Coat(0xD9973F))
        .Add(Shaper.Disc(0.092f, 0.014f).Move(0, -0.04f, -0.13f), new Coat(0xFAD65E))
        .Add(Shaper.Disc(0.018f, 0.018f, around: 8).Move(0.052f, 0, 0).Radial(5).Move(0, -0.04f, -0.13f), new Coat(0xCF3328)));
    private static readonly Material Shine =
        new() { Shading = Shading.Unlit, Blending = Blending.Alpha, IsTwoSided = true, Haze = 0.2f };

    // A shaft of radius 1 that is bright at the ground and fades out above the roofs.
    private static readonly Mesh Shaft = Shape.Lazy(() => Shaper
        .Lathe(Polygon.Of(1, 0, 1, 1.2f, 1, BeaconHeight / 2, 1, BeaconHeight)).Turn(-90)
        .Edit(point => point with { Coat = new Coat(Color.White.WithAlpha(ShaftAlpha(point.Position.Y))) }));

    /// <summary>Marks a zone from afar.</summary>
    public static void AddBeacon(SceneObject zone, float radius, Color color) =>
        zone.AddChild("Beacon").Add(new MeshRenderer { Mesh = Shaft, Material = Shine, Color = color }).Transform.LocalScale =
            new(radius, 1, radius);

    public static void AddFloatingPizza(SceneObject zone) =>
        zone.AddChild("Pizza", new Point3(0, 1.4, 0))
            .Add(new SpriteRenderer { Sprite = Treasure.Pizza, Size = new(1.3f), FacesCamera = true });

    public static SceneObject AddPizzaBox(SceneObject hand) =>
        hand.AddChild("Pizza box", new Point3(0, -0.1, 0.1)).AddMesh(Box, Glossy).Owner;

    public static SceneObject AddBag(SceneObject chest) =>
        chest.AddChild("Pizza bag", new Point3(0, 0.04, -0.25)).AddMesh(Bag, Glossy).Owner;

    private static float ShaftAlpha(float height) => height switch { < 1 => 0.5f, < 2 => 0.1f, < 30 => 0.3f, _ => 0 };
}
