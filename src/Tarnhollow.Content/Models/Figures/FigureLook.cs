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
    private static readonly Dictionary<(Outfit, string), Mesh> Meshes = [];

    public static void Dress(Figure figure, Outfit outfit)
    {
        var (jacket, trousers, leather) =
            (new Coat(outfit.Jacket, Finish.Rubber), new Coat(outfit.Trousers), new Coat(0x1D1E22, Finish.Rubber));
        Hang(Joints.Hips, () => Shaper.Ball(0.18f, 0.13f, 0.13f).With(trousers));
        Hang(Joints.Spine, () => Shaper.Ball(0.17f, 0.19f, 0.125f).Move(0, 0.1f, 0).With(jacket));
        Hang(Joints.Chest, () => Shaper.RoundedBox(0.4f, 0.36f, 0.26f, 0.11f).Move(0, 0.08f, 0).With(jacket));
        Hang(Joints.Head, () => Head(outfit));
        foreach (var side in Joints.Sides)
        {
            Hang(Joints.UpperArm(side), () => Limb(Figure.UpperArmLength, 0.065f, 0.052f).With(jacket));
            Hang(Joints.Forearm(side), () => Limb(Figure.ForearmLength, 0.052f, 0.04f).With(jacket));
            Hang(Joints.Hand(side), () => Shaper.Ball(0.045f, 0.06f, 0.035f).Move(0, -0.05f, 0).With(leather));
            Hang(Joints.Thigh(side), () => Limb(Figure.ThighLength, 0.092f, 0.066f).With(trousers));
            Hang(Joints.Shin(side), () => Limb(Figure.ShinLength, 0.066f, 0.05f).With(trousers));
            Hang(Joints.Foot(side), () => Shaper.RoundedBox(0.105f, 0.11f, 0.27f, 0.045f).Move(0, -0.025f, 0.06f).With(leather));
        }

        void Hang(string joint, Func<Shape> shape)
        {
            if (!Meshes.TryGetValue((outfit, joint), out var mesh))
                Meshes[(outfit, joint)] = mesh = Shape.Lazy(shape);
            figure[joint].AddMesh(mesh, Cloth);
        }
    }

    private static Shape Limb(float length, float top, float bottom) =>
        Shaper.Rod(default, -Vector3.UnitY * length, top, bottom).Add(Shaper.Ball(top, top, top, 10));

    private static Shape Head(Outfit outfit) => outfit.Helmet is { } helmet
        ? Shaper.Ball(0.13f, 0.145f, 0.15f, 16).Move(0, 0.13f, 0.01f).With(new Coat(helmet, Finish.Paint))
            .Add(Shaper.Ball(0.112f, 0.06f, 0.11f).Move(0, 0.14f, 0.062f), new Coat(0x10161E, Finish.Glass))
        : Shaper.Ball(0.095f, 0.125f, 0.105f).Move(0, 0.11f, 0.01f).With(new Coat(0xD9A382))
            .Add(Shaper.Ball(0.104f, 0.1f, 0.11f).Move(0, 0.16f, -0.012f), new Coat(0x3A2618));
}
