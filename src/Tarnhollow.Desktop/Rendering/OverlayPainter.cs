using Raylib_cs;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>Draws the interface's flat triangles over the picture.</summary>
internal sealed class OverlayPainter(GpuStore store) : IDisposable
{
    private readonly DrawList _list = new();
    private readonly BatchJoiner _joiner = new();
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly GpuBuffer _vertices = new(holdsIndices: false);

    /// <summary>Gathers this picture's shapes and readies their textures; it comes before a target is chosen.</summary>
    public void Prepare()
    {
        Overlay.Paint(_list);
        PaintNewPictures();
        foreach (var batch in _list.Batches)
            store.Prepare(batch.Texture);
    }

    /// <summary>A screen's first picture can bring a dozen new pictures with it: helpers paint them side by side.</summary>
    private void PaintNewPictures()
    {
        List<Texture>? pictures = null;
        foreach (var batch in _list.Batches)
        {
            if (batch.Texture is { } texture && !store.Textures.Holds(texture))
                (pictures ??= []).Add(texture);
        }

        if (pictures is { Count: > 1 })
            SceneFill.Paint(pictures, store.Prepare);
    }

    public unsafe void Draw()
    {
        if (_list.Vertices.IsEmpty)
            return;

        _joiner.Join(_list);
        Rlgl.EnableVertexArray(_array);
        if (_vertices.Write(_joiner.Vertices))
            GpuBuffer.Describe(sizeof(FlatVertex), (2, Gl.Float), (2, Gl.Float), (4, Gl.UnsignedByte));
        Gl.Set(Gl.Switch.DepthTest, false);
        Gl.Set(Gl.Switch.Blending, true);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);

        ShaderProgram? current = null;
        foreach (var batch in _joiner.Batches)
        {
            var features = (batch.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured)
                | (batch.Fade.IsNone ? ShaderFeatures.None : ShaderFeatures.Faded);
            var program = store.Program(new ShaderVariant("flat", features));
            if (program != current)
            {
                program.Use();
                program.SetScene(new Vector4(Screen.Size, 0, 0));
                current = program;
            }

            if (batch.Texture is { } texture)
                store.Textures[texture].Bind(0);
            program.SetItem(new ClipValues(batch));
            RenderTarget.Clip(batch.Clip);
            Rlgl.DrawVertexArray(batch.FirstVertex, batch.VertexCount);
        }

        RenderTarget.Clip(null);
    }

    /// <summary>A batch's clip and the fade at its sides, laid out as <c>flat.frag</c> reads them.</summary>
    private readonly struct ClipValues(in DrawBatch batch)
    {
        public readonly Vector4 Edges = batch.Clip is { } clip ? new Vector4(clip.Min, clip.Max.X, clip.Max.Y) : default;
        public readonly Vector4 Fade = batch.Fade.ToVector4();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        _vertices.Dispose();
    }
}
