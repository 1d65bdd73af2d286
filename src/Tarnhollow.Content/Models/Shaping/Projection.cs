namespace Tarnhollow.Content.Models.Shaping;

/// <summary>Casts outlines onto shapes, as a slide projector would, to get windows and lamps that follow a curved body.</summary>
public static class Projection
{
    // Faces that are seen more edge-on than this take nothing.
    private const float LeastFacing = 0.12f;

    /// <summary>The piece of a shape's surface that lies within a convex outline, lifted off it.</summary>
    /// <param name="facing">The side that is cast onto: ±z takes an outline in x and y, ±x one in z and y.</param>
    public static Shape Cast(this Shape target, Vector2[] outline, Vector3 facing, float lift)
    {
        outline = Polygon.Anticlockwise(outline);
        var piece = new Shape();
        for (var i = 0; i < target.Indices.Length; i += 3)
        {
            List<ShapePoint> corners =
                [target.Points[target.Indices[i]], target.Points[target.Indices[i + 1]], target.Points[target.Indices[i + 2]]];
            var normal = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            if (Vector3.Dot(normal.Normalized(), facing) < LeastFacing)
                continue;

            for (var edge = 0; edge < outline.Length && corners.Count > 0; edge++)
                corners = KeepLeftOf(corners, outline[edge], outline[(edge + 1) % outline.Length], facing);

            var first = piece.Points.Length;
            foreach (var corner in corners)
                piece.AddPoint(corner.Position + corner.Normal * lift, corner.Normal.Normalized());
            for (var corner = 2; corner < corners.Count; corner++)
                piece.AddTriangle(first, first + corner - 1, first + corner);
        }

        return piece;
    }

    private static List<ShapePoint> KeepLeftOf(List<ShapePoint> corners, Vector2 from, Vector2 to, Vector3 facing)
    {
        List<ShapePoint> kept = [];
        for (var i = 0; i < corners.Count; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Count]);
            var (leftA, leftB) = (Left(a.Position), Left(b.Position));
            if (leftA >= 0)
                kept.Add(a);
            if (leftA * leftB >= 0)
                continue;

            var t = leftA / (leftA - leftB);
            kept.Add(a with { Position = Vector3.Lerp(a.Position, b.Position, t), Normal = Vector3.Lerp(a.Normal, b.Normal, t) });
        }

        return kept;

        float Left(Vector3 point) => Vector2.Cross(to - from, new Vector2(facing.X == 0 ? point.X : point.Z, point.Y) - from);
    }
}
