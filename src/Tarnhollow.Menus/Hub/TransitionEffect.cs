using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Menus.Hub;

/// <summary>Fades a group into the background. It is whole again whenever it is shown anew.</summary>
public sealed class TransitionEffect : Component
{
    private const float FadedAlpha = 0.12f;
    private const float FadeSeconds = 0.35f;

    public required CanvasGroup group;

    /// <summary>Plays the fade from its start.</summary>
    public void Hide()
    {
        Reset();
        group.TweenFade(FadedAlpha, FadeSeconds);
    }

    protected override void OnEnable() => Reset();

    private void Reset()
    {
        Tweens.Kill(group);
        group.Alpha = 1;
    }
}
