using System.Runtime.InteropServices;

namespace Tarnhollow.Engine.Graphics;

/// <summary>A corner of a flat triangle, in pixels from the screen's bottom left corner.</summary>
public readonly record struct FlatVertex(Vector2 Position, Vector2 Uv, Rgba32 Color);

/// <summary>A run of triangles that share a texture, a clip rectangle and the fade at its sides.</summary>
public record struct DrawBatch(Texture? Texture, Rect? Clip, EdgeFade Fade, int FirstVertex, int VertexCount);

/// <summary>Flat triangles that are drawn over the cameras' pictures in the order given. A null texture is plain white.</summary>
public sealed class DrawList
{
    private readonly List<FlatVertex> _vertices = [];
    private readonly List<DrawBatch> _batches = [];

    /// <summary>The pixels to which the following shapes are confined; null for the whole screen.</summary>
    public Rect? Clip { get; set; }

    /// <summary>How the following shapes fade out towards the sides of <see cref="Clip"/>; it has no effect without one.</summary>
    public EdgeFade Fade { get; set; }

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
        Clip = null;
        Fade = default;
    }

    public void AddTriangle(Texture? texture, FlatVertex a, FlatVertex b, FlatVertex c) => Add(texture, [a, b, c]);

    /// <summary>Adds four corners, given in order around the shape.</summary>
    public void AddQuad(Texture? texture, FlatVertex a, FlatVertex b, FlatVertex c, FlatVertex d) =>
        Add(texture, [a, b, c, a, c, d]);

    public void AddRect(Texture? texture, Rect pixels, Rect uv, Rgba32 color) => AddQuad(
        texture,
        new FlatVertex(pixels.Min, uv.Min, color),
        new FlatVertex(new Vector2(pixels.X, pixels.Max.Y), new Vector2(uv.X, uv.Max.Y), color),
        new FlatVertex(pixels.Max, uv.Max, color),
        new FlatVertex(new Vector2(pixels.Max.X, pixels.Y), new Vector2(uv.Max.X, uv.Y), color));

    private void Add(Texture? texture, ReadOnlySpan<FlatVertex> corners)
    {
        if (Clip is { IsEmpty: true })
            return;

        var fade = Clip is null ? default : Fade;
        if (_batches.Count == 0 || _batches[^1].Texture != texture || _batches[^1].Clip != Clip || _batches[^1].Fade != fade)
            _batches.Add(new DrawBatch(texture, Clip, fade, _vertices.Count, 0));
        CollectionsMarshal.AsSpan(_batches)[^1].VertexCount += corners.Length;
        _vertices.AddRange(corners);
    }
}
