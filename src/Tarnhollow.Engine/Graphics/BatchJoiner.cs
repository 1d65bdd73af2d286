namespace Tarnhollow.Engine.Graphics;

/// <summary>
/// Joins a draw list's batches that share a texture, clip and fade. A batch moves forward only past batches whose
/// rectangles it does not meet, so every pixel still receives its shapes in the order given, and each batch costs a
/// software rasteriser a change of state and a draw call.
/// </summary>
public sealed class BatchJoiner
{
    private FlatVertex[] _vertices = [];
    private DrawBatch[] _joined = [];
    private Rect[] _bounds = [];
    private int[] _groupOf = [];
    private int _vertexCount;
    private int _joinedCount;

    /// <summary>The vertices of the joined batches, the joined batches' own in turn.</summary>
    public ReadOnlySpan<FlatVertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    public ReadOnlySpan<DrawBatch> Batches => _joined.AsSpan(0, _joinedCount);

    public void Join(DrawList list)
    {
        var vertices = list.Vertices;
        var batches = list.Batches;
        Reserve(vertices.Length, batches.Length);
        _joinedCount = 0;
        for (var i = 0; i < batches.Length; i++)
        {
            var batch = batches[i];
            var bounds = BoundsOf(vertices.Slice(batch.FirstVertex, batch.VertexCount), batch.Clip);
            var group = Partner(batch, bounds);
            if (group < 0)
            {
                group = _joinedCount++;
                (_joined[group], _bounds[group]) = (batch with { FirstVertex = 0, VertexCount = 0 }, bounds);
            }

            _joined[group].VertexCount += batch.VertexCount;
            _bounds[group] = Union(_bounds[group], bounds);
            _groupOf[i] = group;
        }

        var first = 0;
        for (var group = 0; group < _joinedCount; group++)
        {
            ref var joined = ref _joined[group];
            (joined.FirstVertex, first) = (first, first + joined.VertexCount);
            joined.VertexCount = 0;
        }

        for (var i = 0; i < batches.Length; i++)
        {
            ref var joined = ref _joined[_groupOf[i]];
            vertices.Slice(batches[i].FirstVertex, batches[i].VertexCount)
                .CopyTo(_vertices.AsSpan(joined.FirstVertex + joined.VertexCount));
            joined.VertexCount += batches[i].VertexCount;
        }

        _vertexCount = vertices.Length;
    }

    /// <summary>The latest group with the batch's state that no later group stands in the way of, or -1.</summary>
    private int Partner(in DrawBatch batch, Rect bounds)
    {
        for (var group = _joinedCount - 1; group >= 0; group--)
        {
            ref readonly var joined = ref _joined[group];
            if (joined.Texture == batch.Texture && joined.Clip == batch.Clip && joined.Fade == batch.Fade)
                return group;
            if (Overlap(_bounds[group], bounds))
                return -1;
        }

        return -1;
    }

    private static Rect BoundsOf(ReadOnlySpan<FlatVertex> corners, Rect? clip)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        var bounds = Rect.FromCorners(min, max);
        return clip is { } confined ? bounds.Intersect(confined) : bounds;
    }

    // Shapes that only touch share no pixel: a pixel whose centre lies on a shared edge belongs to one side alone.
    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    private static Rect Union(Rect a, Rect b) => a.IsEmpty ? b : b.IsEmpty ? a
        : Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private void Reserve(int vertices, int batches)
    {
        if (_vertices.Length < vertices)
            _vertices = new FlatVertex[Math.Max(vertices, _vertices.Length * 2)];
        if (_joined.Length < batches)
        {
            var size = Math.Max(batches, _joined.Length * 2);
            (_joined, _bounds, _groupOf) = (new DrawBatch[size], new Rect[size], new int[size]);
        }
    }
}
