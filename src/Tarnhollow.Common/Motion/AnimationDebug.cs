namespace Tarnhollow.Common.Motion;

/// <summary>Shows and hides a live animation at its designed timing.</summary>
public sealed class AnimationDebug(TweenAnimationBase animation)
{
    public void Show() => animation.OrNull()?.Show();

    public void Hide() => animation.OrNull()?.Hide();
}
