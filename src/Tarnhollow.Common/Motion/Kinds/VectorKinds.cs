namespace Tarnhollow.Common.Motion.Kinds;

/// <summary>A kind whose ends are the element's <see cref="Vector3Options"/>.</summary>
public abstract class VectorAnimation : AnimationKind<Vector3>
{
    private const float SameVectorDistanceSquared = 1e-10f;

    protected override (Vector3 Hidden, Vector3 Shown) Ends => (Element.Vector3Options.From, Element.Vector3Options.EndTo);

    protected override void SettleShownEnd()
    {
        if (Vector3.DistanceSquared(Ends.Shown, Vector3Options.OwnValue) < SameVectorDistanceSquared)
            Element.Vector3Options.EndTo = Value;
    }

    protected override Vector3 Blend(Vector3 from, Vector3 to, float progress) => Vector3.Lerp(from, to, progress);
}

/// <summary>Tweens the position in the world.</summary>
public sealed class MoveAnimation : VectorAnimation
{
    protected override Vector3 Value { get => Element.Transform.Position.ToVector3(); set => Element.Transform.Position = value; }
}

/// <summary>Tweens the position within the parent.</summary>
public sealed class MoveLocalAnimation : VectorAnimation
{
    protected override Vector3 Value
    {
        get => Element.Transform.LocalPosition.ToVector3();
        set => Element.Transform.LocalPosition = value;
    }
}

/// <summary>Tweens the scale.</summary>
public sealed class ScaleAnimation : VectorAnimation
{
    protected override Vector3 Value { get => Element.Transform.LocalScale; set => Element.Transform.LocalScale = value; }
}

/// <summary>Turns in the world by the shortest way; the element's own value is its local rotation.</summary>
public sealed class RotationAnimation : VectorAnimation
{
    protected override Vector3 Value { get => Element.Transform.LocalEulerAngles; set => Element.Transform.EulerAngles = value; }

    protected override Vector3 Blend(Vector3 from, Vector3 to, float progress) => from + progress * new Vector3(
        Scalar.DeltaAngle(from.X, to.X), Scalar.DeltaAngle(from.Y, to.Y), Scalar.DeltaAngle(from.Z, to.Z));
}
