namespace Tarnhollow.Common.Motion;

/// <summary>The value that a <see cref="TweenAnimation"/> tweens.</summary>
public enum EAnimation
{
    Move,
    MoveLocal,

    /// <summary>The anchored position.</summary>
    MoveArchors,

    Scale,
    Rotation,
    Fade,
    SizeDelta,
    FillAmount,
    AnchorMin,
    AnchorMax,
}
