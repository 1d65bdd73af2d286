using Tarnhollow.Content.Models.Bikes.Parts;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Bikes;

/// <summary>
/// Pictures to lay over a bike's paint. Each has the front at its left, the spine at its top and the flank below.
/// </summary>
public static class Decals
{
    private static readonly Texture[] Textures;

    static Decals() =>
        Textures =
            [.. Names.Select(name => Texture.FromSvg(512, 512, () => ContentFiles.ReadText($"Pictures/Decals/{name}.svg")))];

    public static IReadOnlyList<string> Names { get; } =
        ["Coachline", "Stripes", "Flames", "Chequer", "Bolt", "Sunset", "Claws", "Stars"];

    public static Texture Picture(int index) => Textures[index];

    /// <summary>A picture of the decal on a tank, drawn at first use.</summary>
    public static Texture Icon(int index) => Portrait.Of(256, 192, () => Sample(Textures[index]), yaw: -100, pitch: 32);

    private static SceneObject Sample(Texture decal)
    {
        var paint = new Material
        {
            Shading = Shading.Paint,
            Finish = Finish.Paint,
            PaintColor = Color.FromRgb(0x3D5A80),
            Texture = decal,
        };
        var tank = new Shaper().Loft(Bodywork.Teardrop(0.25f, -0.25f, 0.14f, 0.17f));
        return new SceneObject("Tank").AddMesh(tank.ToMesh(), paint).Owner;
    }
}
