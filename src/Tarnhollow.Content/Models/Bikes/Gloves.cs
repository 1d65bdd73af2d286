/*
 * Pairs one open-hand mesh with ten materials that differ only in their picture, for use on the
 * bike and in icons.
 */
using Tarnhollow.Content.Models.Bikes.Hands;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Bikes;

/// <summary>The rider's ten gloves.</summary>
public static class Gloves
{
    public const int Count = 10;

    private static readonly Mesh OpenHand = Shape.Lazy(() => HandShapes.Open().Turn(-90).Turn(0, 0, 18));

    /// <summary>
    /// Pictures are numbered from 1 but the array from 0, so index 0 wears Glove1 and index 9
    /// Glove10. An index outside 0 to 9 throws.
    /// </summary>
    private static readonly Material[] Materials =
    [
        .. Enumerable.Range(1, Count).Select(number => new Material
        {
            Shading = Shading.Glossy,
            Finish = new Finish(gloss: 0.42f),
            Texture = Texture.FromSvg(256, 256, () => ContentFiles.ReadText($"Pictures/Gloves/Glove{number}.svg")),
        }),
    ];

    public static Material Material(int index) => Materials[index];

    /// <summary>A picture of the open glove, drawn at first use.</summary>
    public static Texture Icon(int index) =>
        Portrait.Of(256, 256, () => new SceneObject("Glove").AddMesh(OpenHand, Materials[index]).Owner, yaw: 0, pitch: 10);
}
