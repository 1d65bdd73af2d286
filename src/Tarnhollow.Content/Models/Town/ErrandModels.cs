/*
 * Builds the meshes of the pizza errand and hangs them on scene objects that the caller passes in.
 * The meshes sit in static fields behind Shape.Lazy, so objects of one kind share a mesh. A beacon
 * pairs a halo, stretched to its zone, with a pointer that Bobbing moves on each frame; the other
 * helpers add one child at a fixed place in its parent.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Town;

/// <summary>The things of the pizza errand.</summary>
internal static class ErrandModels
{
    private const float BeaconHeight = 60;

    private static readonly Shaper Shaper = new();
    private static readonly Material Glossy = new() { Shading = Shading.Glossy };
    private static readonly Mesh Box = Shape.Lazy(() => Shaper.Box(0.36f, 0.05f, 0.36f).With(new Coat(0xEAD9B8)));
    /// <summary>
    /// The badge's discs are centred on the front face, at half the depth of 0.26, and each smaller
    /// one is thicker (0.01, 0.014, 0.018), so it stands proud of the one below.
    /// </summary>
    private static readonly Mesh Bag = Shape.Lazy(() => Shaper.RoundedBox(0.4f, 0.42f, 0.26f, 0.04f)
        .With(new Coat(0x1F9A55, Finish.Rubber))
        .Add(Shaper.RoundedBox(0.41f, 0.03f, 0.27f, 0.012f).Move(0, 0.14f, 0), new Coat(0x14603A))
        .Add(Shaper.Disc(0.11f, 0.01f).Move(0, -0.04f, -0.13f), new Coat(0xD9973F))
        .Add(Shaper.Disc(0.092f, 0.014f).Move(0, -0.04f, -0.13f), new Coat(0xFAD65E))
        .Add(Shaper.Disc(0.018f, 0.018f, around: 8).Move(0.052f, 0, 0).Radial(5).Move(0, -0.04f, -0.13f), new Coat(0xCF3328)));
    private static readonly Material Shine =
        new() { Shading = Shading.Unlit, Blending = Blending.Alpha, IsTwoSided = true, Haze = 0.2f };

    // A low glow on a ring of radius 1, and a thin beam from over head height that fades out above the roofs.
    private static readonly Mesh Halo = Shape.Lazy(() => Glow((0.86f, 0.03f, 0.95f), (1, 0.03f, 0.95f))
        .Add(Glow((0, 0.03f, 0), (0.86f, 0.03f, 0.4f)))
        .Add(Glow((1, 0.03f, 0.45f), (1, 0.7f, 0)))
        .Add(Glow((0.1f, 3.2f, 0), (0.3f, 9, 0.3f), (0.55f, BeaconHeight / 2, 0.5f), (0.7f, BeaconHeight, 0))));

    private static readonly Mesh Pointer = Shape.Lazy(() => Shaper
        .Lathe(Polygon.Of(0, 0, 0.42f, 0.6f, 0.18f, 0.6f, 0.18f, 1.05f, 0, 1.05f), around: 16).Turn(-90)
        .With(new Coat(Color.White, Finish.Plastic)));

    /// <summary>Marks a zone from afar, and leaves whoever stands in it in plain view.</summary>
    public static void AddBeacon(SceneObject zone, float radius, Color color)
    {
        // Only x and z are scaled: the ring of radius 1 lands on the zone's edge, while heights in
        // the mesh stay as given.
        zone.AddChild("Beacon").Add(new MeshRenderer { Mesh = Halo, Material = Shine, Color = color }).Transform.LocalScale =
            new(radius, 1, radius);
        // The place is set before Bobbing is added, since Bobbing takes the place it finds on
        // creation as its middle.
        zone.AddChild("Pointer", new Point3(0, 2.45, 0))
            .Add(new MeshRenderer { Mesh = Pointer, Material = Glossy, Color = color })
            .Owner.Add<Bobbing>();
    }

    public static void AddFloatingPizza(SceneObject zone) =>
        zone.AddChild("Pizza", new Point3(0, 1.4, 0))
            .Add(new SpriteRenderer { Sprite = Treasure.Pizza, Size = new(1.3f), FacesCamera = true });

    public static SceneObject AddPizzaBox(SceneObject hand) =>
        hand.AddChild("Pizza box", new Point3(0, -0.1, 0.1)).AddMesh(Box, Glossy).Owner;

    public static SceneObject AddBag(SceneObject chest) =>
        chest.AddChild("Pizza bag", new Point3(0, 0.04, -0.25)).AddMesh(Bag, Glossy).Owner;

    /// <summary>
    /// Joins the rings into a sheet of 28 segments, the last spoke meeting the first at 360
    /// degrees. A point takes the alpha of the nearest ring, so two rings at one place but with
    /// different alphas need separate calls, as at radius 0.86 in the halo.
    /// </summary>
    private static Shape Glow(params (float Radius, float Height, float Alpha)[] rings) => Surfaces
        .Grid(rings.Length - 1, 28, (ring, spoke) =>
        {
            var (radius, height, _) = rings[Math.Clamp(ring, 0, rings.Length - 1)];
            return Rotations.Euler(0, spoke * 360f / 28, 0).Turn(new(radius, height, 0));
        })
        .Tint(point => Color.White.WithAlpha(rings
            .MinBy(ring => Vector2.Distance(
                new(ring.Radius, ring.Height), new((point.Position with { Y = 0 }).Length(), point.Position.Y))).Alpha));

    /// <summary>Lets its object rise and sink.</summary>
    private sealed class Bobbing : Component
    {
        private const float Metres = 0.12f;

        private Point3 _rest;

        protected override void OnCreate() => _rest = Transform.LocalPosition;

        /// <summary>
        /// Counts from the rest position, not the last frame, so no error builds up; a move made
        /// elsewhere is overwritten.
        /// </summary>
        protected override void OnFrame() => Transform.LocalPosition =
            _rest + Vector3.UnitY * Metres * (float)Math.Sin(Clock.Time * 4);
    }
}
