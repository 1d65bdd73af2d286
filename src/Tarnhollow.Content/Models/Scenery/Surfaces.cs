using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Scenery;

/// <summary>Quick, low-polygon pieces from which scenery is built by the thousand.</summary>
internal static class Surfaces
{
    /// <summary>Adds a parallelogram from its bottom left corner, as seen from its front.</summary>
    public static Shape Panel(this Shape shape, Vector3 corner, Vector3 right, Vector3 up, Coat coat, Rect uv = default)
    {
        var normal = Vector3.Cross(up, right).Normalized();
        int Corner(int x, int y)
        {
            var index = shape.AddPoint(corner + right * x + up * y, normal, uv.Min + uv.Size * new Vector2(x, y));
            shape.Points[index].Coat = coat;
            return index;
        }

        shape.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
        return shape;
    }

    /// <summary>Adds a box that stands on the middle of its base.</summary>
    public static Shape Block(this Shape shape, Vector3 foot, Vector3 size, int rgb, Finish finish = default)
    {
        var coat = new Coat(rgb, finish);
        var (x, y, z) = (Vector3.UnitX * size.X, Vector3.UnitY * size.Y, Vector3.UnitZ * size.Z);
        var at = foot - (x + z) / 2;
        shape.Panel(at, x, y, coat).Panel(at + x, z, y, coat).Panel(at + x + z, -x, y, coat).Panel(at + z, -z, y, coat);
        shape.Panel(at + y, x, z, coat);
        return foot.Y > 0 ? shape.Panel(at, z, x, coat) : shape;
    }

    /// <summary>Adds a bar of square section without ends.</summary>
    public static Shape Bar(this Shape shape, Vector3 from, Vector3 to, float width, int rgb)
    {
        var along = to - from;
        var first = Vector3.Cross(along, MathF.Abs(along.Normalized().Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY).Normalized();
        var second = Vector3.Cross(first, along).Normalized();
        for (var face = 0; face < 4; face++)
        {
            shape.Panel(from - (first + second) * width / 2, first * width, along, new Coat(rgb));
            (first, second) = (second, -first);
        }

        return shape;
    }

    /// <summary>A smooth sheet through a grid of points. It faces up when columns run along x and rows along z.</summary>
    /// <param name="at">Also asked for the points just outside the grid, so that neighbouring sheets meet unseen.</param>
    public static Shape Grid(int columns, int rows, Func<int, int, Vector3> at)
    {
        var points = new Vector3[columns + 3, rows + 3];
        for (var i = 0; i < columns + 3; i++)
        {
            for (var j = 0; j < rows + 3; j++)
                points[i, j] = at(i - 1, j - 1);
        }

        var shape = new Shape();
        for (var i = 1; i <= columns + 1; i++)
        {
            for (var j = 1; j <= rows + 1; j++)
            {
                var normal = Vector3.Cross(points[i, j + 1] - points[i, j - 1], points[i + 1, j] - points[i - 1, j]);
                var index = shape.AddPoint(points[i, j], normal.Normalized());
                if (i > 1 && j > 1)
                    shape.AddQuad(index - rows - 2, index - rows - 1, index, index - 1);
            }
        }

        return shape;
    }

    public static Shape Tint(this Shape shape, Func<ShapePoint, Color> color) =>
        shape.Edit(point => point with { Coat = new Coat(color(point)) });

    public static Color Blend(int from, int to, float share) =>
        Color.Lerp(Color.FromRgb(from), Color.FromRgb(to), Scalar.Clamp01(share));
}
