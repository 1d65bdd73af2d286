namespace Tarnhollow.Content.Models.Shaping;

/// <summary>
/// Bakes soft shadow into a model's colours: a point darkens with how much surface stands before it and above it.
/// </summary>
public static class Occlusion
{
    private const int MarginCells = 6;
    private const float Darkest = 0.42f;

    /// <summary>How many cells from a point the surface is sought, and how much it weighs there.</summary>
    private static readonly (float Cells, float Weight)[] Probes = [(1.7f, 0.3f), (2.6f, 0.25f), (3.6f, 0.2f), (4.8f, 0.15f)];

    /// <param name="cell">Metres; hollows of about two to five cells darken.</param>
    public static void Bake(float cell, params Shape[] shapes)
    {
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var shape in shapes)
        {
            foreach (var point in shape.Points)
                (least, most) = (Vector3.Min(least, point.Position), Vector3.Max(most, point.Position));
        }

        var field = new AreaField(least - new Vector3(MarginCells * cell), most + new Vector3(MarginCells * cell), cell);
        foreach (var shape in shapes)
        {
            for (var i = 0; i < shape.Indices.Length; i += 3)
                field.Add(Corner(shape, i), Corner(shape, i + 1), Corner(shape, i + 2));
        }

        foreach (var shape in shapes)
            shape.Shade(point => point.Coat.Finish.Glow > 0 ? 1 : Brightness(field, point, cell));

        static Vector3 Corner(Shape shape, int i) => shape.Points[shape.Indices[i]].Position;
    }

    private static float Brightness(AreaField field, ShapePoint point, float cell)
    {
        var (cover, skywards) = (0f, (point.Normal + Vector3.UnitY * 0.9f).Normalized());
        foreach (var (cells, weight) in Probes)
        {
            var reach = cells * cell;
            cover += weight * field.CoverAt(point.Position + point.Normal * reach);
            cover += weight * field.CoverAt(point.Position + (point.Normal + skywards) * reach / 2 + point.Normal * cell / 2);
        }

        return float.Lerp(Darkest, 1, MathF.Exp(-1.5f * cover));
    }

    /// <summary>How much surface lies in each cell of a grid, in faces of a cell.</summary>
    private sealed class AreaField(Vector3 origin, Vector3 end, float cell)
    {
        private readonly float[,,] _areas = NewGrid((end - origin) / cell + new Vector3(2));

        /// <summary>Halves a triangle across its longest side until the pieces fit the cells.</summary>
        public void Add(Vector3 a, Vector3 b, Vector3 c)
        {
            while (Vector3.DistanceSquared(a, b) < MathF.Max(Vector3.DistanceSquared(b, c), Vector3.DistanceSquared(c, a)))
                (a, b, c) = (b, c, a);

            if (Vector3.Distance(a, b) > 1.5f * cell)
            {
                Add(a, (a + b) / 2, c);
                Add((a + b) / 2, b, c);
                return;
            }

            var at = Vector3.Round(((a + b + c) / 3 - origin) / cell);
            _areas[(int)at.X, (int)at.Y, (int)at.Z] += Vector3.Cross(b - a, c - a).Length() / (2 * cell * cell);
        }

        /// <summary>From 0 in the open to 1 at a wall, blended between the cells.</summary>
        public float CoverAt(Vector3 point)
        {
            var at = (point - origin) / cell;
            var (x, y, z) = ((int)at.X, (int)at.Y, (int)at.Z);
            return float.Lerp(Layer(z), Layer(z + 1), at.Z - z);

            float Layer(int k) => float.Lerp(Row(y, k), Row(y + 1, k), at.Y - y);

            float Row(int j, int k) => float.Lerp(MathF.Min(_areas[x, j, k], 1), MathF.Min(_areas[x + 1, j, k], 1), at.X - x);
        }

        private static float[,,] NewGrid(Vector3 cells) => new float[(int)cells.X, (int)cells.Y, (int)cells.Z];
    }
}
