namespace Tarnhollow.Content.Models.Shaping;

/// <summary>Smooth curves through given points, and rounded corners on straight runs.</summary>
public static class Spline
{
    /// <summary>A curve through every point, with <paramref name="steps"/> pieces from each point to the next.</summary>
    public static Vector3[] Through(ReadOnlySpan<Vector3> points, int steps, bool closed = false)
    {
        var count = points.Length;
        var curve = new Vector3[closed ? count * steps : (count - 1) * steps + 1];
        for (var i = 0; i < curve.Length; i++)
            curve[i] = At(points, (float)i / steps, closed);
        return curve;
    }

    /// <summary>The point of that curve at a place that counts the given points from 0.</summary>
    public static Vector3 At(ReadOnlySpan<Vector3> points, float place, bool closed = false)
    {
        var count = points.Length;
        var span = Math.Clamp((int)place, 0, closed ? count - 1 : count - 2);
        var (from, to) = (points[span], points[(span + 1) % count]);
        var before = closed || span > 0 ? points[(span + count - 1) % count] : 2 * from - to;
        var after = closed || span + 2 < count ? points[(span + 2) % count] : 2 * to - from;
        return Between(before, from, to, after, place - span);
    }

    /// <inheritdoc cref="Through(ReadOnlySpan{Vector3}, int, bool)"/>
    public static Vector2[] Through(Vector2[] points, int steps, bool closed = false) =>
        [.. Through([.. points.Select(point => new Vector3(point, 0))], steps, closed).Select(point => point.XY())];

    /// <summary>Straight runs between the points, each corner eased over <paramref name="reach"/> to either side.</summary>
    public static Vector3[] Eased(Vector3[] points, float reach, int steps, bool closed = false)
    {
        List<Vector3> path = [];
        for (var i = 0; i < points.Length; i++)
        {
            var corner = points[i];
            if (!closed && (i == 0 || i == points.Length - 1))
            {
                path.Add(corner);
                continue;
            }

            var entry = Towards(corner, points[(i + points.Length - 1) % points.Length]);
            var exit = Towards(corner, points[(i + 1) % points.Length]);
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                path.Add(Vector3.Lerp(Vector3.Lerp(entry, corner, t), Vector3.Lerp(corner, exit, t), t));
            }
        }

        return [.. path];

        Vector3 Towards(Vector3 from, Vector3 to) => Vectors.MoveTowards(from, Vector3.Lerp(from, to, 0.48f), reach);
    }

    /// <summary>A closed outline with its corners eased.</summary>
    public static Vector2[] Eased(Vector2[] outline, float reach, int steps) =>
        [.. Eased([.. outline.Select(point => new Vector3(point, 0))], reach, steps, closed: true).Select(point => point.XY())];

    /// <summary>Reads evenly spaced values at a fraction from 0 to 1, blending between neighbours.</summary>
    public static float Sample(ReadOnlySpan<float> values, float fraction)
    {
        var place = fraction * (values.Length - 1);
        return float.Lerp(values[(int)place], values[Math.Min((int)place + 1, values.Length - 1)], place - (int)place);
    }

    private static Vector3 Between(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t)
    {
        // Tangents shrink with the span, so a short span beside a long one does not overshoot.
        var length = Vector3.Distance(from, to);
        var leaving = (to - before) * (length / (length + Vector3.Distance(before, from) + 1e-9f));
        var arriving = (after - from) * (length / (length + Vector3.Distance(to, after) + 1e-9f));
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving);
    }
}
