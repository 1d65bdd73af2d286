using Raylib_cs;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>One triangle that covers the viewport. Its corners come from <c>cover.glsl</c>, so it needs no vertices.</summary>
internal sealed class ScreenCover : IDisposable
{
    private readonly uint _array = Rlgl.LoadVertexArray();

    public void Draw()
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArray(0, 3);
    }

    public void Dispose() => Rlgl.UnloadVertexArray(_array);
}
