/*
 * Gives each joint of a figure one renderer, which changes from a detailed mesh to a coarse one at
 * 16 m. Dress pairs each joint with the tailor's method for it, and Hang looks for the two meshes
 * under outfit and joint before it asks for new ones. So figures dressed alike share their meshes,
 * but not their renderers.
 */
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Figures;

/// <summary>Hangs a figure's meshes on its joints.</summary>
internal static class FigureLook
{
    private const float FarMetres = 16;
    private const float SightMetres = 130;

    private static readonly Material Cloth = new() { Shading = Shading.Glossy };
    /// <summary>
    /// Outfit is a record, so separate instances with equal values find the same entry.
    /// </summary>
    private static readonly Dictionary<(Outfit, string), (Mesh Near, Mesh Far)> Meshes = [];

    public static void Dress(Figure figure, Outfit outfit)
    {
        Hang(Joints.Hips, tailor => tailor.Hips());
        Hang(Joints.Spine, tailor => tailor.Waist());
        Hang(Joints.Chest, tailor => tailor.Chest());
        Hang(Joints.Head, tailor => tailor.Head());
        foreach (var side in Joints.Sides)
        {
            Hang(Joints.UpperArm(side), tailor => tailor.UpperArm());
            Hang(Joints.Forearm(side), tailor => tailor.Forearm());
            // A side of −1 mirrors the right hand: a fingertip at x = −0.034 goes to 0.034.
            Hang(Joints.Hand(side), tailor => tailor.RightHand().Scale(side, 1, 1));
            Hang(Joints.Thigh(side), tailor => tailor.Thigh());
            Hang(Joints.Shin(side), tailor => tailor.Shin());
            Hang(Joints.Foot(side), tailor => tailor.Foot());
        }

        void Hang(string joint, Func<Tailor, Shape> part)
        {
            Mesh At(float detail) => Shape.Lazy(() => part(new Tailor(outfit, new Shaper(detail))));
            if (!Meshes.TryGetValue((outfit, joint), out var meshes))
                Meshes[(outfit, joint)] = meshes = (At(1), At(0.4f));
            figure[joint].Add(new MeshRenderer
            {
                Mesh = meshes.Near,
                FarMesh = meshes.Far,
                FarDistance = FarMetres,
                DrawDistance = SightMetres,
                Material = Cloth,
            });
        }
    }
}
