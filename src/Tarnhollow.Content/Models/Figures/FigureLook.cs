using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Figures;

/// <summary>The colours that a figure wears, as 0xRRGGBB. Without a helmet its head is bare.</summary>
internal sealed record Outfit(int Jacket, int Trousers, int? Helmet)
{
    public static Outfit Player { get; } = new(0xD9482B, 0x2B3A55, 0xF2F2EE);

    public static Outfit Rider { get; } = new(0x2A2D33, 0x3D4654, 0xFFC41F);

    public static IReadOnlyList<Outfit> Customers { get; } = [new(0x2FA8E0, 0xD9C9A3, null), new(0x9B59D0, 0x2B3A55, null)];
}

/// <summary>Hangs a figure's meshes on its joints.</summary>
internal static class FigureLook
{
    private static readonly Material Cloth = new() { Shading = Shading.Glossy };
    private static readonly Shaper Shaper = new();
    private static readonly Coat Leather = new(0x25262B, Finish.Rubber);
    private static readonly Coat Piping = new(0xF4F1E8, Finish.Rubber);
    private static readonly Coat Skin = new(0xD9A382);
    private static readonly Dictionary<(Outfit, string), Mesh> Meshes = [];

    public static void Dress(Figure figure, Outfit outfit)
    {
        var (jacket, trousers) = (new Coat(outfit.Jacket, Finish.Rubber), new Coat(outfit.Trousers));
        Hang(Joints.Hips, () => Trunk((-0.15f, 0.11f, 0.07f), (-0.07f, 0.185f, 0.122f), (0.03f, 0.17f, 0.115f), (0.1f, 0.15f, 0.1f)).With(trousers));
        Hang(Joints.Spine, () => Trunk((-0.04f, 0.175f, 0.122f), (0.08f, 0.168f, 0.12f), (0.24f, 0.178f, 0.12f)).With(jacket)
            .Add(Trunk((-0.075f, 0.176f, 0.123f), (-0.025f, 0.18f, 0.127f)), Leather));
        Hang(Joints.Chest, () => Chest(jacket));
        Hang(Joints.Head, () => outfit.Helmet is { } helmet ? Helmet(helmet, jacket) : BareHead());
        foreach (var side in Joints.Sides)
        {
            Hang(Joints.UpperArm(side), () => Limb(Figure.UpperArmLength, 0.066f, 0.063f, 0.053f).With(jacket)
                .Add(Shaper.Rod(-Vector3.UnitY * 0.11f, -Vector3.UnitY * 0.15f, 0.067f, around: 12), Piping));
            Hang(Joints.Forearm(side), () => Limb(Figure.ForearmLength, 0.053f, 0.054f, 0.04f).With(jacket));
            Hang(Joints.Hand(side), () => Hand(side).With(outfit.Helmet is null ? Skin : Leather));
            Hang(Joints.Thigh(side), () => Limb(Figure.ThighLength, 0.092f, 0.086f, 0.066f).With(trousers));
            Hang(Joints.Shin(side), () => Limb(Figure.ShinLength, 0.066f, 0.067f, 0.05f).With(trousers)
                .Add(Shaper.Rod(-Vector3.UnitY * 0.29f, -Vector3.UnitY * Figure.ShinLength, 0.064f, 0.056f, 12), Leather));
            Hang(Joints.Foot(side), Boot);
        }

        void Hang(string joint, Func<Shape> shape)
        {
            if (!Meshes.TryGetValue((outfit, joint), out var mesh))
                Meshes[(outfit, joint)] = mesh = Shape.Lazy(shape);
            figure[joint].AddMesh(mesh, Cloth);
        }
    }

    /// <summary>An upright body through rings, each given by its height, half width and half depth.</summary>
    private static Shape Trunk(params (float Y, float HalfWidth, float HalfDepth)[] rings) => Shaper
        .Loft([.. rings.Select(ring => Section.At(ring.Y, -ring.HalfDepth, ring.HalfDepth, ring.HalfWidth, 2.7f))], around: 20, between: 2)
        .Turn(-90);

    private static Shape Chest(Coat jacket)
    {
        var chest = Trunk((-0.06f, 0.165f, 0.116f), (0.06f, 0.192f, 0.135f), (0.17f, 0.208f, 0.122f), (0.235f, 0.185f, 0.085f), (0.27f, 0.08f, 0.06f));
        var band = Shaper.Rectangle(0.5f, 0.045f).Select(corner => corner + new Vector2(0, 0.12f)).ToArray();
        return chest.Copy().With(jacket)
            .Add(chest.Cast(band, -Vector3.UnitZ, 0.003f), Piping)
            .Add(chest.Cast(band, Vector3.UnitZ, 0.003f), Piping)
            .Add(chest.Cast(Shaper.Rectangle(0.016f, 0.6f), Vector3.UnitZ, 0.005f), Leather)
            .Add(Shaper.Rod(Vector3.UnitY * 0.25f, Vector3.UnitY * 0.3f, 0.078f, 0.068f, 12), Leather);
    }

    private static Shape Limb(float length, params float[] radii) => Shaper
        .Tube([default, -Vector3.UnitY * length / 2, -Vector3.UnitY * length], radii, around: 12, between: 1)
        .Add(Shaper.Ball(radii[0], radii[0], radii[0]));

    private static Shape Hand(int side) => Shaper.Ball(0.032f, 0.068f, 0.048f, 10).Move(0, -0.05f, 0)
        .Add(Shaper.Ball(0.018f, 0.04f, 0.018f, 8).Turn(-25).Move(-side * 0.014f, -0.045f, 0.046f));

    private static Shape Boot() => Shaper
        .Loft([Section.At(-0.07f, -0.07f, 0.03f, 0.044f), Section.At(0.03f, -0.07f, 0.04f, 0.056f), Section.At(0.13f, -0.07f, -0.005f, 0.054f), Section.At(0.19f, -0.07f, -0.035f, 0.03f)], around: 12, between: 2)
        .With(Leather)
        .Add(Shaper.RoundedBox(0.108f, 0.024f, 0.262f, 0.011f).Move(0, -0.068f, 0.058f), new Coat(0x8A7358));

    private static Shape Helmet(int rgb, Coat stripe)
    {
        var shell = Shaper.Ball(0.128f, 0.142f, 0.148f, 22).Move(0, 0.135f, 0.012f);
        var visor = Spline.Eased(Polygon.Of(-0.12f, 0.1f, 0.12f, 0.1f, 0.12f, 0.19f, -0.12f, 0.19f), 0.03f, 2);
        return shell.Copy().Add(Shaper.Ball(0.1f, 0.056f, 0.11f).Move(0, 0.052f, 0.058f)).With(new Coat(rgb, Finish.Paint))
            .Add(shell.Cast(visor, Vector3.UnitZ, 0.005f), new Coat(0x10161E, Finish.Glass))
            .Add(shell.Cast(Shaper.Rectangle(0.06f, 0.6f), -Vector3.UnitZ, 0.002f), stripe);
    }

    private static Shape BareHead() => Shaper.Ball(0.092f, 0.12f, 0.102f, 16).Move(0, 0.12f, 0.01f)
        .Add(Shaper.Ball(0.016f, 0.024f, 0.02f, 8).Move(0, 0.108f, 0.11f))
        .Add(Shaper.Rod(default, Vector3.UnitY * 0.08f, 0.05f)).With(Skin)
        .Add(Shaper.Ball(0.102f, 0.098f, 0.11f, 16).Move(0, 0.168f, -0.014f), new Coat(0x3A2618))
        .Add(Shaper.Ball(0.011f, 0.013f, 0.008f, 8).Move(0.035f, 0.135f, 0.102f).Mirror(), Leather)
        .Add(Shaper.Ball(0.026f, 0.007f, 0.008f, 8).Move(0, 0.068f, 0.098f), new Coat(0x9A4A3E));
}
