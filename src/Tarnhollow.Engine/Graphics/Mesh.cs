using System.Runtime.InteropServices;

namespace Tarnhollow.Engine.Graphics;

/// <summary>Triangles to draw. The front of a triangle a, b, c is where (b − a) × (c − a) points: clockwise to the eye.</summary>
public sealed class Mesh
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Action<Mesh>? _fill;
    private FillState _filling;
    private Bounds? _bounds;

    public Mesh() { }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Set(vertices, indices);

    /// <summary>A mesh that is filled when it is first read, so that a game with no window never pays for it.</summary>
    public Mesh(Action<Mesh> fill) => _fill = fill;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(Filled()._vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(Filled()._indices);

    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds => _bounds ??= Bounds.Around(Vertices);

    /// <summary>Grows with every change, so that a copy on the graphics card can tell when it is out of date.</summary>
    public int Version { get; private set; }

    public void Set(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        Clear();
        _vertices.AddRange(vertices);
        _indices.AddRange(indices);
    }

    /// <summary>
    /// Sets the indices, and makes room for a number of vertices that the caller writes in place: a large mesh is then made
    /// without a second copy of its vertices.
    /// </summary>
    public Span<Vertex> Set(int vertexCount, ReadOnlySpan<int> indices)
    {
        Clear();
        CollectionsMarshal.SetCount(_vertices, vertexCount);
        _indices.AddRange(indices);
        return CollectionsMarshal.AsSpan(_vertices);
    }

    /// <summary>Empties the mesh and keeps its memory, so that rebuilding it every frame allocates nothing.</summary>
    public void Clear()
    {
        _fill = null;
        _vertices.Clear();
        _indices.Clear();
        MarkChanged();
    }

    /// <summary>Adds a vertex and gives its index.</summary>
    public int AddVertex(in Vertex vertex)
    {
        Filled()._vertices.Add(vertex);
        MarkChanged();
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Append(Filled()._indices, a, b, c);
        MarkChanged();
    }

    /// <summary>Adds four corners, given clockwise as seen from the front.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var first = Filled()._vertices.Count;
        Append(_vertices, a, b, c, d);
        Append(_indices, first, first + 1, first + 2, first, first + 2, first + 3);
        MarkChanged();
    }

    /// <summary>Adds a flat rectangle that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    public void AddPanel(Vector3 center, Vector3 right, Vector3 up, Rect uv, Rgba32 color)
    {
        var normal = Vector3.Cross(up, right).Normalized();
        AddQuad(
            new Vertex(center - right - up, normal, uv.Min, color),
            new Vertex(center - right + up, normal, new Vector2(uv.X, uv.Max.Y), color),
            new Vertex(center + right + up, normal, uv.Max, color),
            new Vertex(center + right - up, normal, new Vector2(uv.Max.X, uv.Y), color));
    }

    private static void Append<T>(List<T> list, params ReadOnlySpan<T> items) => list.AddRange(items);

    private void MarkChanged()
    {
        Version++;
        _bounds = null;
    }

    /// <summary>The mesh, filled first if it is lazy. Safe to call from several threads at once.</summary>
    internal Mesh Filled()
    {
        if (!_filling.IsDone && !_filling.IsFilledHere)
            Fill();
        return this;
    }

    private void Fill()
    {
        if (!Filling.Claim(ref _filling))
            return;

        var fill = _fill;
        _fill = null;
        Filling.Make(
            ref _filling,
            () =>
            {
                fill?.Invoke(this);

                // Worked out here, so that threads which read it later never write it at the same time.
                if (Filling.IsHelper)
                    _ = Bounds;
            },
            () =>
            {
                (_fill, _bounds) = (fill, null);
                _vertices.Clear();
                _indices.Clear();
            });
    }
}
