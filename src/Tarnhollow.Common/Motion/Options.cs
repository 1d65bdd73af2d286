using Tarnhollow.Engine.Tweening;

namespace Tarnhollow.Common.Motion;

/// <summary>The timing and easing of a <see cref="TweenAnimation"/>; times are in seconds.</summary>
public sealed class BaseOptions
{
    public Ease ShowEase = Ease.OutBack;
    public Ease HideEase = Ease.InBack;
    public float Duration = 0.1925f;
    public float StartDelay;
    public bool IgnoreTimeScale;

    /// <summary>How often a show plays: 0 for once, <see cref="Tween.Forever"/> for no end. A hide never loops.</summary>
    public int LoopTime;

    public LoopType LoopType;
    public float DelayPerOneTimeLoop;
}

/// <summary>The ends of an animated number.</summary>
public class FloatOptions
{
    public float From;

    /// <summary>Replaced by the element's own value when it is first shown or hidden.</summary>
    public float To = 1;
}

/// <summary>The ends of a fade.</summary>
public sealed class CanvasGroupOptions : FloatOptions;

/// <summary>The ends of an animated vector; the flat kinds use x and y.</summary>
public sealed class Vector3Options
{
    /// <summary>As an end, this stands for the value that the element has when it is first shown or hidden.</summary>
    public static readonly Vector3 OwnValue = new(-1);

    public Vector3 From;
    public Vector3 EndTo = OwnValue;
}
