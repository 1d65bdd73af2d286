namespace Tarnhollow.Engine.Graphics;

/// <summary>An eye and its lens. Everything is drawn relative to the eye, which keeps floats exact far from the origin.</summary>
/// <param name="Lens">From the eye's own space to clip space, whose depth runs from −1 to 1.</param>
public readonly record struct View(Point3 Eye, Quaternion Rotation, Matrix4x4 Lens)
{
    /// <summary>From an offset from the eye, along the world's axes, to clip space.</summary>
    public Matrix4x4 ToClip => Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * Lens;

    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var zoom = 1 / MathF.Tan(fieldOfView * Scalar.DegToRad / 2);
        var (depthScale, depthShift) = ((far + near) / (far - near), 2 * far * near / (near - far));
        return new Matrix4x4 { M11 = zoom / aspect, M22 = zoom, M33 = depthScale, M34 = 1, M43 = depthShift };
    }

    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) =>
        Matrix4x4.CreateTranslation(0, 0, -(far + near) / 2)
        * Matrix4x4.CreateScale(1 / (halfHeight * aspect), 1 / halfHeight, 2 / (far - near));

    /// <summary>Fractions of the picture in x and y, and in z the metres in front of the eye.</summary>
    public Vector3 Project(Point3 point)
    {
        var local = Quaternion.Conjugate(Rotation).Turn(point - Eye);
        var clip = Vector4.Transform(local, Lens);
        var onPicture = clip.W == 0 ? Vector2.Zero : new Vector2(clip.X, clip.Y) / clip.W;
        return new Vector3((onPicture + Vector2.One) / 2, local.Z);
    }

    public Point3 Unproject(Vector2 fractions, float metresAhead)
    {
        var onAxis = Vector4.Transform(new Vector3(0, 0, metresAhead), Lens);
        var clip = (fractions * 2 - Vector2.One) * onAxis.W;
        return Eye + Rotation.Turn(new Vector3((clip.X - onAxis.X) / Lens.M11, (clip.Y - onAxis.Y) / Lens.M22, metresAhead));
    }
}
