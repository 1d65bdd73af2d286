/*
 * Fades an element through the alpha tween of TweenedItem, switching its object on before a show
 * and off after a hide. An invisible start takes the same path as a hide, only in 0.01 seconds.
 */
using Tarnhollow.Engine.Tweening;

namespace Tarnhollow.Menus.ItemAnimations;

/// <summary>Fades an element in and out.</summary>
public sealed class MenuItemAlpha : TweenedItem
{
    private const float InstantSeconds = 0.01f;

    public bool startInvisible;

    public void Show(float delay, bool blockButtons)
    {
        Owner.SetActive(true);
        BlockIf(blockButtons);
        Fade(1, delay);
    }

    public void ShowImmediately()
    {
        Owner.SetActive(true);
        // Going through Fade replaces a fade that is still running, which setting the alpha
        // directly would not do.
        Fade(1, 0, Ease.Linear, InstantSeconds);
    }

    public void Hide(float delay) => Fade(0, delay).OnComplete(OnTweenCompleted);

    public void OnTweenCompleted() => Owner.SetActive(false);

    protected override void OnStart()
    {
        if (startInvisible)
            Fade(0, 0, seconds: InstantSeconds).OnComplete(OnTweenCompleted);
    }
}
