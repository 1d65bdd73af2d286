namespace Tarnhollow.Engine.Mathematics;

/// <summary>A position in metres, held in doubles so that it stays exact a hundred kilometres down the road.</summary>
/// <remarks>Offsets are plain <see cref="Vector3"/>s: point − point is a vector, point + vector a point.</remarks>
public readonly record struct Point3(double X, double Y, double Z)
{
    public static Point3 Zero => default;

    public static implicit operator Point3(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static Point3 operator +(Point3 point, Vector3 offset) =>
        new(point.X + offset.X, point.Y + offset.Y, point.Z + offset.Z);

    public static Point3 operator -(Point3 point, Vector3 offset) => point + -offset;

    public static Vector3 operator -(Point3 to, Point3 from) =>
        new((float)(to.X - from.X), (float)(to.Y - from.Y), (float)(to.Z - from.Z));

    public static float Distance(Point3 a, Point3 b) => (a - b).Length();

    /// <summary>The point at the fraction <paramref name="t"/> of the way; the fraction is not clamped.</summary>
    public static Point3 Lerp(Point3 from, Point3 to, float t) =>
        new(double.Lerp(from.X, to.X, t), double.Lerp(from.Y, to.Y, t), double.Lerp(from.Z, to.Z, t));

    /// <summary>Drops to single precision, which is harmless near the origin.</summary>
    public Vector3 ToVector3() => new((float)X, (float)Y, (float)Z);

    /// <summary>This point plus an offset turned and scaled by a row-vector matrix, in doubles throughout.</summary>
    internal Point3 Plus(Point3 offset, in Matrix4x4 basis) => new(
        X + offset.X * basis.M11 + offset.Y * basis.M21 + offset.Z * basis.M31,
        Y + offset.X * basis.M12 + offset.Y * basis.M22 + offset.Z * basis.M32,
        Z + offset.X * basis.M13 + offset.Y * basis.M23 + offset.Z * basis.M33);
}
