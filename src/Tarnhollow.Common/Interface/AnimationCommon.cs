using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Interface;

/// <summary>How popups come and go. They come on real time, so that they open over a paused game.</summary>
public static class AnimationCommon
{
    private const float PopupSeconds = 0.3f;
    private const float PopFromScale = 0.5f;
    private const float FadeFromScale = 1.05f;
    private const float FadeToScale = 0.9f;

    public static void ScaleInPopup(this Transform popup)
    {
        popup.LocalScale = new Vector3(PopFromScale);
        popup.TweenScale(1, PopupSeconds).SetEase(Ease.OutBack).SetUnscaled();
    }

    public static void FadeInPopup(this CanvasGroup popup, float time = PopupSeconds)
    {
        (popup.Transform.LocalScale, popup.Alpha) = (new Vector3(FadeFromScale), 0);
        Fade(popup, 1, 1, time).SetUnscaled();
    }

    public static Sequence FadeOutPopup(this CanvasGroup popup, float time = PopupSeconds)
    {
        popup.Transform.LocalScale = Vector3.One;
        return Fade(popup, 0, FadeToScale, time);
    }

    /// <summary>A popup that has popped in simply vanishes.</summary>
    public static void ScaleOutPopup() { }

    private static Sequence Fade(CanvasGroup popup, float alpha, float scale, float seconds) =>
        Tweens.Sequence(popup).Append(popup.TweenFade(alpha, seconds)).Join(popup.Transform.TweenScale(scale, seconds));
}
