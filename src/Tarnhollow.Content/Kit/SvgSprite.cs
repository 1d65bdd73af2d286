using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Kit;

/// <summary>Turns the built-in picture files into sprites.</summary>
public static class SvgSprite
{
    /// <summary>A sprite of a size in interface units, named after its file and drawn at first use.</summary>
    public static Sprite Load(string path, int width, int height, int pixelsPerUnit = 2) =>
        new(Texture.FromSvg(width * pixelsPerUnit, height * pixelsPerUnit, () => ContentFiles.ReadText(path)))
        {
            Name = Path.GetFileNameWithoutExtension(path),
            PixelsPerUnit = pixelsPerUnit,
        };
}
