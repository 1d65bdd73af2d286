/*
 * Builds a triangle mesh over a grid of points, with one cell between neighbouring rows and
 * columns. FaceNormals first finds a unit normal for each cell, zero where the cell has almost no
 * area, and whether the grid winds inwards. Over then skips the zero cells, takes four corners per
 * cell from Corner, which shares or splits points by crease, and flips the finished shape if
 * needed.
 */
namespace Tarnhollow.Content.Models.Shaping;

/// <summary>Turns rows of points into a surface: smooth, but creased wherever it bends sharply.</summary>
public static class Lattice
{
    public const float CreaseDegrees = 50;
    private const float SmallestArea = 1e-10f;

    /// <summary>The surface over equally long rows, facing away from its middle. u runs across the rows, v along each.</summary>
    /// <param name="closed">Each row ends where it began.</param>
    public static Shape Over(IReadOnlyList<Vector3[]> rows, bool closed, float creaseDegrees = CreaseDegrees)
    {
        var (height, width) = (rows.Count - 1, rows[0].Length - 1);
        var faces = FaceNormals(rows, out var facesInwards);
        // Face normals have unit length, so their dot product is the cosine of the angle between
        // them: 50 degrees gives about 0.64, and larger products mean flatter joints.
        var crease = MathF.Cos(creaseDegrees * Scalar.DegToRad);
        var shape = new Shape();
        // Holds the index plus one of the newest point at each grid place, so a fresh zero means
        // none yet.
        var lastAt = new int[height + 1, width + 1];
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var face = faces[row, column];
                if (face == Vector3.Zero)
                    continue;

                var (a, b) = (Corner(row, column, face), Corner(row, column + 1, face));
                var (c, d) = (Corner(row + 1, column + 1, face), Corner(row + 1, column, face));

                // The two halves are cut along opposite diagonals, so that a symmetric body stays symmetric.
                if (column < width / 2)
                    shape.AddQuad(a, b, c, d);
                else
                    shape.AddQuad(b, c, d, a);
            }
        }

        return facesInwards ? shape.Flip() : shape;

        int Corner(int row, int column, Vector3 face)
        {
            var sum = Vector3.Zero;
            for (var r = Math.Max(row - 1, 0); r <= Math.Min(row, height - 1); r++)
            {
                for (var c = column - 1; c <= column; c++)
                {
                    // A closed row wraps: at width 8, column -1 reads 7 and column 8 reads 0,
                    // which smooths the seam. Past an open edge the zero normal adds nothing.
                    var neighbour = closed || (c >= 0 && c < width) ? faces[r, (c + width) % width] : default;
                    if (Vector3.Dot(neighbour, face) >= crease)
                        sum += neighbour;
                }
            }

            var normal = sum.Normalized();
            var known = lastAt[row, column] - 1;
            // Exact equality suffices, as equal sets of neighbours are summed in the same order;
            // across a crease the sums differ and the place gets another point.
            if (known >= 0 && shape.Points[known].Normal == normal)
                return known;

            var index = shape.AddPoint(rows[row][column], normal, new((float)row / height, (float)column / width));
            lastAt[row, column] = index + 1;
            return index;
        }
    }

    internal static Vector3 Middle(Vector3[] points) => points.Aggregate(Vector3.Add) / points.Length;

    private static Vector3[,] FaceNormals(IReadOnlyList<Vector3[]> rows, out bool facesInwards)
    {
        var middle = Middle([.. rows.Select(Middle)]);
        var normals = new Vector3[rows.Count - 1, rows[0].Length - 1];
        var volume = 0f;
        for (var row = 0; row < rows.Count - 1; row++)
        {
            var (near, far) = (rows[row], rows[row + 1]);
            for (var column = 0; column < near.Length - 1; column++)
            {
                // Crossing the diagonals follows the winding of the quads in Over, and still gives
                // a normal where one side shrinks to a point.
                var area = Vector3.Cross(far[column + 1] - near[column], far[column] - near[column + 1]);
                volume += Vector3.Dot(area, (near[column] + near[column + 1] + far[column] + far[column + 1]) / 4 - middle);
                normals[row, column] = area.Length() > SmallestArea ? Vector3.Normalize(area) : default;
            }
        }

        facesInwards = volume < 0;
        return normals;
    }
}
