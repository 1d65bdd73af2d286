using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>Draws a model into pixels: large at first and then shrunk, which gives it soft edges.</summary>
internal sealed class PortraitStudio(MeshPainter meshes)
{
    // A picture of more pixels is enlarged less, so that drawing it does not stall the game.
    private const int SmallPicturePixels = 200_000;

    public void Photograph(RenderPass pass, int width, int height, Rgba32[] pixels)
    {
        var enlargement = pixels.Length > SmallPicturePixels ? 2 : 3;
        var large = new Resolution(width * enlargement, height * enlargement);
        var light = SceneValues.OfStudio(pass.View);
        meshes.Prepare(pass);

        using var target = new RenderTarget(large);
        RenderTarget.Choose(target);
        RenderTarget.SetViewport(new Rect(0, 0, large.Width, large.Height));
        RenderTarget.Clear(Color.Clear);
        meshes.Draw(pass, light, blended: false);
        meshes.Draw(pass, light, blended: true);
        var drawn = RenderTarget.Read(large);
        RenderTarget.Choose(null);

        for (var i = 0; i < pixels.Length; i++)
        {
            var first = ((height - 1 - i / width) * large.Width + i % width) * enlargement;
            var sum = Vector4.Zero;
            for (var row = 0; row < enlargement; row++)
            {
                foreach (var sample in drawn.AsSpan(first + row * large.Width, enlargement))
                    sum += new Vector4(sample.R, sample.G, sample.B, sample.A);
            }

            sum /= byte.MaxValue * enlargement * enlargement;
            pixels[i] = new Color(sum.X, sum.Y, sum.Z, sum.W);
        }
    }
}
