using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>Draws a model into pixels: large at first and then shrunk, which gives it soft edges.</summary>
internal sealed class PortraitStudio(MeshPainter meshes)
{
    private const int Enlargement = 3;

    public void Photograph(RenderPass pass, int width, int height, Rgba32[] pixels)
    {
        var large = new Resolution(width * Enlargement, height * Enlargement);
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
            var first = ((height - 1 - i / width) * large.Width + i % width) * Enlargement;
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Enlargement * Enlargement; sample++)
                sum += drawn[first + sample / Enlargement * large.Width + sample % Enlargement].ToColor().ToVector4();
            sum /= Enlargement * Enlargement;
            pixels[i] = new Color(sum.X, sum.Y, sum.Z, sum.W);
        }
    }
}
