using System.Runtime.InteropServices;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Shaping;

/// <summary>One corner of a shape's triangles.</summary>
public record struct ShapePoint(Vector3 Position, Vector3 Normal, Vector2 Uv, Coat Coat);

/// <summary>A mesh in the making. Every operation changes the shape itself and returns it, so that calls chain.</summary>
public sealed class Shape
{
    private readonly List<ShapePoint> _points = [];
    private readonly List<int> _indices = [];

    public Span<ShapePoint> Points => CollectionsMarshal.AsSpan(_points);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public int TriangleCount => _indices.Count / 3;

    /// <summary>A mesh that is modelled when it is first drawn.</summary>
    public static Mesh Lazy(Func<Shape> model) => new(mesh => model().WriteTo(mesh));

    public Mesh ToMesh() => Lazy(() => this);

    public int AddPoint(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        _points.Add(new(position, normal, uv, Coat.Plain));
        return _points.Count - 1;
    }

    /// <summary>Adds a triangle that faces along (b − a) × (c − a), unless two of its corners coincide.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var (p, q, r) = (_points[a].Position, _points[b].Position, _points[c].Position);
        if (p != q && q != r && r != p)
            _indices.AddRange([a, b, c]);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Merges a copy of another shape into this one.</summary>
    public Shape Add(Shape other)
    {
        foreach (var index in other.Indices)
            _indices.Add(index + _points.Count);
        _points.AddRange(other._points);
        return this;
    }

    public Shape Add(Shape other, Coat coat) => Add(other.With(coat));

    public Shape Copy() => new Shape().Add(this);

    public Shape With(Coat coat) => Edit(point => point with { Coat = coat });

    /// <summary>Darkens each point by a factor, for shadow in hollows and under bodies.</summary>
    public Shape Shade(Func<ShapePoint, float> brightness) =>
        Edit(point => point with { Coat = point.Coat with { Color = point.Coat.Color.Scaled(brightness(point)) } });

    public Shape MapUv(Func<ShapePoint, Vector2> uv) => Edit(point => point with { Uv = uv(point) });

    public Shape Edit(Func<ShapePoint, ShapePoint> change)
    {
        foreach (ref var point in Points)
            point = change(point);
        return this;
    }

    public Shape Move(Vector3 offset) => Apply(Matrix4x4.CreateTranslation(offset));

    public Shape Move(float x, float y, float z) => Move(new(x, y, z));

    public Shape Turn(Quaternion rotation) => Apply(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Turn(float pitch, float yaw = 0, float roll = 0) => Turn(Rotations.Euler(pitch, yaw, roll));

    public Shape Scale(float x, float y, float z) => Apply(Matrix4x4.CreateScale(x, y, z));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>Stands the shape at a point, with its z axis along a direction.</summary>
    public Shape Aim(Vector3 at, Vector3 direction) => Turn(Rotations.Look(direction)).Move(at);

    /// <summary>Swaps x and z: what was drawn in x and y becomes a side view, and what faced +z faces right.</summary>
    public Shape Sideways() => Apply(new(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1));

    /// <summary>Adds the shape's reflection across x = 0.</summary>
    public Shape Mirror() => Add(Copy().Scale(-1, 1, 1));

    /// <summary>Makes the shape into a number of copies, each placed by its index.</summary>
    public Shape Repeat(int count, Func<Shape, int, Shape> place)
    {
        var original = Copy();
        _points.Clear();
        _indices.Clear();
        for (var i = 0; i < count; i++)
            Add(place(original.Copy(), i));
        return this;
    }

    /// <summary>Repeats the shape evenly about the z axis.</summary>
    public Shape Radial(int count) => Repeat(count, (copy, i) => copy.Turn(0, 0, 360f * i / count));

    /// <summary>Drops the triangles whose three corners all pass a test.</summary>
    public Shape Cut(Func<ShapePoint, bool> isUnwanted)
    {
        var kept = _indices.Chunk(3).Where(corners => !corners.All(corner => isUnwanted(_points[corner]))).ToList();
        _indices.Clear();
        kept.ForEach(corners => _indices.AddRange(corners));
        return this;
    }

    /// <summary>A new shape of the triangles whose middles pass a test, with only the points that they use.</summary>
    public Shape Part(Func<Vector3, bool> holds)
    {
        var (part, moved) = (new Shape(), new Dictionary<int, int>());
        int Point(int corner)
        {
            if (!moved.TryGetValue(corner, out var index))
            {
                moved[corner] = index = part._points.Count;
                part._points.Add(_points[corner]);
            }

            return index;
        }

        for (var i = 0; i < _indices.Count; i += 3)
        {
            var (a, b, c) = (_indices[i], _indices[i + 1], _indices[i + 2]);
            if (holds((_points[a].Position + _points[b].Position + _points[c].Position) / 3))
                part._indices.AddRange([Point(a), Point(b), Point(c)]);
        }

        return part;
    }

    /// <summary>Orders the triangles nearest first as seen from a point, so that the depth test spares what they hide.</summary>
    public Shape SortFrom(Vector3 eye)
    {
        var points = _points;
        var sorted = _indices.Chunk(3)
            .OrderBy(corners => Vector3.DistanceSquared(
                eye, (points[corners[0]].Position + points[corners[1]].Position + points[corners[2]].Position) / 3))
            .SelectMany(corners => corners)
            .ToList();
        _indices.Clear();
        _indices.AddRange(sorted);
        return this;
    }

    /// <summary>Turns the shape inside out.</summary>
    public Shape Flip() => Edit(point => point with { Normal = -point.Normal }).Rewind();

    /// <summary>Gives an open sheet a back, in a coat of its own if one is given.</summary>
    public Shape TwoSided(Coat? back = null) => Add(Copy().Flip().Edit(point => point with { Coat = back ?? point.Coat }));

    public Shape Apply(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var point in Points)
        {
            point.Position = Vector3.Transform(point.Position, matrix);
            point.Normal = Vector3.TransformNormal(point.Normal, forNormals).Normalized();
        }

        return matrix.GetDeterminant() < 0 ? Rewind() : this;
    }

    /// <summary>Bends the shape by a smooth map of space; the normals follow.</summary>
    public Shape Warp(Func<Vector3, Vector3> map) => Edit(point =>
    {
        const float Step = 1e-3f;
        var (frame, moved) = (Rotations.Look(point.Normal), map(point.Position));
        Vector3 Along(Vector3 axis) => (map(point.Position + frame.Turn(axis) * Step) - moved) / Step;
        return point with { Position = moved, Normal = Vector3.Cross(Along(Vector3.UnitX), Along(Vector3.UnitY)).Normalized() };
    });

    /// <summary>Fills a mesh with this shape's triangles.</summary>
    public void WriteTo(Mesh mesh)
    {
        var vertices = mesh.Set(_points.Count, Indices);
        for (var i = 0; i < vertices.Length; i++)
        {
            var point = _points[i];
            vertices[i] = new Vertex(point.Position, point.Normal, point.Uv, point.Coat.Color, point.Coat.Finish);
        }
    }

    /// <summary>Empties the shape, and gives back the memory that it held.</summary>
    public void Free()
    {
        _points.Clear();
        _points.TrimExcess();
        _indices.Clear();
        _indices.TrimExcess();
    }

    private Shape Rewind()
    {
        for (var i = 0; i < _indices.Count; i += 3)
            (_indices[i], _indices[i + 1]) = (_indices[i + 1], _indices[i]);
        return this;
    }
}
