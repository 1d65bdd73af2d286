namespace Tarnhollow.Content.Models.Shaping;

/// <summary>The modelling operations, at one level of detail: 1 for close views, about 0.3 for far ones.</summary>
public sealed partial class Shaper(float detail = 1)
{
    /// <summary>Below this detail a thing is a few pixels across, and even round parts may go with fewer sides.</summary>
    private const float FarDetail = 0.2f;

    public float Detail => detail;

    /// <summary>A number of pieces, scaled by the detail.</summary>
    public int Steps(float atFullDetail, int least = 1) => Math.Max(least, (int)MathF.Round(atFullDetail * detail));

    /// <summary>The closed body of a hull. u runs from its first rib to its last, v from 1 on top to 0 below.</summary>
    public Shape Loft(Hull hull, int around = 24, int between = 4, float creaseDegrees = Lattice.CreaseDegrees)
    {
        var half = hull.Profile?.Length - 1 ?? Steps(around / 2f, 3);
        Vector3[] Ring(Section rib) => [.. Enumerable.Range(0, 2 * half).Select(i => hull.OnRib(rib, (float)i / half))];
        return Skin([.. hull.Ribs.Select(Ring)], between, creaseDegrees)
            .MapUv(point => new(point.Uv.X, MathF.Abs(1 - 2 * point.Uv.Y)));
    }

    /// <inheritdoc cref="Loft(Hull, int, int, float)"/>
    public Shape Loft(Section[] ribs, int around = 24, int between = 4) => Loft(new Hull(ribs), around, between);

    /// <summary>A four-cornered piece lying on a hull's right side: a lamp, a window, a pad.</summary>
    /// <param name="corners">In order round the piece, as the places that <see cref="Hull.At"/> takes.</param>
    public Shape Patch(Hull hull, Vector2[] corners, float lift = 0.003f, int pieces = 6)
    {
        var steps = Steps(pieces, 2);
        Vector3[] Row(int row)
        {
            var from = Vector2.Lerp(corners[0], corners[1], (float)row / steps);
            var to = Vector2.Lerp(corners[3], corners[2], (float)row / steps);
            return [.. Enumerable.Range(0, steps + 1).Select(i => hull.Above(Vector2.Lerp(from, to, (float)i / steps), lift))];
        }

        var patch = Lattice.Over([.. Enumerable.Range(0, steps + 1).Select(Row)], closed: false);
        var outwards = hull.Above(corners[0], 1) - hull.At(corners[0]);
        return Vector3.Dot(patch.Points[0].Normal, outwards) < 0 ? patch.Flip() : patch;
    }

    /// <summary>A smooth closed body through rings of equally many points.</summary>
    public Shape Skin(Vector3[][] rings, int between = 4, float creaseDegrees = Lattice.CreaseDegrees) =>
        Capped(Across(rings, Steps(between)), creaseDegrees);

    /// <summary>An open sheet, smooth both ways through rows of equally many points. It faces the way it bulges.</summary>
    public Shape Sheet(Vector3[][] rows, int between = 4) =>
        Lattice.Over(Across([.. rows.Select(row => Spline.Through(row, Steps(between)))], Steps(between)), closed: false);

    /// <summary>Turns a profile of (radius, z) points about the z axis.</summary>
    public Shape Lathe(Vector2[] profile, int around = 20, float creaseDegrees = Lattice.CreaseDegrees) =>
        Arc(profile, 0, 360, around, creaseDegrees);

    /// <summary>A part of a <see cref="Lathe"/>, between two angles counted from x towards y.</summary>
    public Shape Arc(
        Vector2[] profile, float fromDegrees, float toDegrees, int around = 12, float creaseDegrees = Lattice.CreaseDegrees)
    {
        var steps = Steps(around, Math.Min(around, detail < FarDetail ? 5 : 6));
        var spokes = Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180));
        Vector3[] Ring(Vector2 point) =>
            [.. spokes.Select(spoke => new Vector3(spoke.CosPi * point.X, spoke.SinPi * point.X, point.Y))];

        // However few the steps, they do not crease against each other.
        var (span, rings) = (toDegrees - fromDegrees, profile.Select(Ring).ToArray());
        return Lattice.Over(rings, closed: span >= 360, MathF.Max(creaseDegrees, 1.1f * span / steps));
    }

    /// <summary>Carries a closed outline along a path, with its y towards <paramref name="up"/> at the start.</summary>
    /// <param name="scales">Sizes of the outline, spread evenly over the path's points.</param>
    public static Shape Sweep(
        Vector3[] path, Vector2[] outline, Vector3 up, float[]? scales = null, float creaseDegrees = Lattice.CreaseDegrees)
    {
        var rings = new Vector3[path.Length][];
        for (var i = 0; i < path.Length; i++)
        {
            var (at, scale) = (path[i], Spline.Sample(scales ?? [1], (float)i / (path.Length - 1)));
            var frame = Rotations.Look(
                (path[Math.Min(i + 1, path.Length - 1)] - at).Normalized() + (at - path[Math.Max(i - 1, 0)]).Normalized(), up);
            up = frame.Turn(Vector3.UnitY);
            rings[i] = [.. outline.Select(point => at + frame.Turn(new(point * scale, 0)))];
        }

        return Capped(rings, creaseDegrees);
    }

    /// <summary>A round tube on a smooth curve through the points; the radii are spread evenly along it.</summary>
    public Shape Tube(Vector3[] points, float[] radii, int around = 10, int between = 4) =>
        Sweep(Spline.Through(points, points.Length > 2 ? Steps(between) : 1), Circle(around), Vector3.UnitY, radii, 75);

    /// <summary>A round tube that runs straight between the points and bends at them.</summary>
    public Shape Pipe(Vector3[] points, float radius, float bend = 0.06f, int around = 10) =>
        Sweep(Spline.Eased(points, bend, Steps(4)), Circle(around), Vector3.UnitY, [radius], 75);

    /// <summary>A straight round bar or cone.</summary>
    public Shape Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int around = 10) =>
        Tube([from, to], [radius, endRadius ?? radius], around);

    /// <summary>An outline in x and y, given a depth that is centred on z = 0, with rounded edges.</summary>
    public Shape Extrude(Vector2[] outline, float depth, float bevel = 0)
    {
        outline = Polygon.Anticlockwise(outline);
        var steps = bevel > 0 && detail > 0.4f ? Steps(2) : 0;
        (Vector2[] Outline, float Z) Level(int step)
        {
            var (sin, cos) = float.SinCosPi(0.5f * step / steps);
            return (Polygon.Inset(outline, bevel * (1 - cos)), depth / 2 - bevel * (1 - sin));
        }

        (Vector2[] Outline, float Z)[] levels =
            steps == 0 ? [(outline, depth / 2)] : [.. Enumerable.Range(0, steps + 1).Select(Level)];
        var rows = levels.Reverse().Select(level => (level.Outline, Z: -level.Z)).Concat(levels)
            .Select(level => level.Outline.Append(level.Outline[0]).Select(point => new Vector3(point, level.Z)).ToArray());
        var face = Flat(levels[^1].Outline).Move(0, 0, depth / 2);
        return Lattice.Over([.. rows], closed: true).Add(face).Add(face.Copy().Scale(1, 1, -1));
    }

    /// <summary>A flat outline in x and y that faces +z; its uv is its position.</summary>
    public static Shape Flat(Vector2[] outline)
    {
        var shape = new Shape();
        outline = Polygon.Anticlockwise(outline);
        foreach (var point in outline)
            shape.AddPoint(new(point, 0), Vector3.UnitZ, point);
        foreach (var (a, b, c) in Polygon.Triangles(outline))
            shape.AddTriangle(a, b, c);
        return shape;
    }

    /// <summary>An outline in x and y, blown up towards +z like a pressed panel. Its middle must see all of its edge.</summary>
    public Shape Dome(Vector2[] outline, float height, float squareness = 3)
    {
        Vector3[] edge = [.. outline.Append(outline[0]).Select(point => new Vector3(point, 0))];
        var middle = Lattice.Middle(edge[1..]);
        var steps = Steps(5, 2);
        return Lattice.Over([.. Enumerable.Range(0, steps + 1).Select(Ring)], closed: true, 65);

        Vector3[] Ring(int i)
        {
            var unit = new Section { Squareness = squareness }.Outline(0.25f * i / steps);
            return [.. edge.Select(point => Vector3.Lerp(middle, point, unit.X) with { Z = height * unit.Y })];
        }
    }

    /// <summary>The points of a circle of radius 1.</summary>
    public Vector2[] Circle(int around)
    {
        var steps = Steps(around, Math.Min(around, detail < FarDetail ? 4 : 5));
        return
        [
            .. Enumerable.Range(0, steps).Select(i => float.SinCosPi(2f * i / steps))
                .Select(turn => new Vector2(turn.CosPi, turn.SinPi)),
        ];
    }

    private static Vector3[][] Across(Vector3[][] rows, int steps)
    {
        var columns = rows[0].Select((_, column) => Spline.Through([.. rows.Select(row => row[column])], steps)).ToArray();
        return [.. columns[0].Select((_, row) => columns.Select(column => column[row]).ToArray())];
    }

    private static Shape Capped(Vector3[][] rings, float creaseDegrees)
    {
        Vector3[] Cap(Vector3[] ring) => [.. Enumerable.Repeat(Lattice.Middle(ring), ring.Length + 1)];
        return Lattice.Over(
            [Cap(rings[0]), .. rings.Select(ring => (Vector3[])[.. ring, ring[0]]), Cap(rings[^1])], closed: true, creaseDegrees);
    }
}
