/*
 * Prepares flat outlines for meshing, with the signed Cross product behind both the winding test
 * and the triangle cutting. Inset and Triangles take the inside to be on the left of each edge, so
 * outlines must pass through Anticlockwise first.
 */
namespace Tarnhollow.Content.Models.Shaping;

/// <summary>Work on closed outlines in a plane that do not cross themselves.</summary>
public static class Polygon
{
    /// <summary>An outline from its coordinates in pairs.</summary>
    public static Vector2[] Of(params ReadOnlySpan<float> pairs)
    {
        var points = new Vector2[pairs.Length / 2];
        for (var i = 0; i < points.Length; i++)
            points[i] = new(pairs[2 * i], pairs[2 * i + 1]);
        return points;
    }

    /// <summary>
    /// The sum is twice the signed area: a unit square gives 2, or -2 when clockwise. An outline
    /// that already runs anticlockwise is returned as the same array, not a copy.
    /// </summary>
    internal static Vector2[] Anticlockwise(Vector2[] outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length]))
            .Sum() < 0 ? [.. outline.Reverse()] : outline;

    /// <summary>An anticlockwise outline with every edge moved inwards.</summary>
    internal static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            var entering = (point - outline[(i + outline.Length - 1) % outline.Length]).Normalized();
            var along = (entering + (outline[(i + 1) % outline.Length] - point).Normalized()).Normalized();
            // Dividing by the cosine of half the turn keeps the edges at the full distance: a
            // square corner moves 1.41 times as far. The floor of 0.5 caps that at twice.
            return point + new Vector2(-along.Y, along.X) * distance / MathF.Max(Vector2.Dot(along, entering), 0.5f);
        }),
    ];

    /// <summary>Cuts an anticlockwise outline into triangles, one ear at a time.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // With no ear found this falls back to position 0, so every pass removes a corner and
            // the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Around(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            return IsLeft(a, b, c)
                && !left.Any(p => p != a && p != b && p != c && IsLeft(a, b, p) && IsLeft(b, c, p) && IsLeft(c, a, p));
        }

        // Zero counts as left, so a point on a triangle's edge blocks that ear.
        bool IsLeft(int from, int to, int point) => Cross(outline[to] - outline[from], outline[point] - outline[from]) >= 0;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
