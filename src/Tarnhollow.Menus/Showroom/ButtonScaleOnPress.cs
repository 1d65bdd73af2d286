/*
 * Tweens the button to 95 percent of full size in a tenth of a second on press, and to a scale of
 * exactly 1 on release.
 */
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Menus.Showroom;

/// <summary>Shrinks a button a little while it is pressed.</summary>
public sealed class ButtonScaleOnPress : Component, IPointerListener
{
    private const float PressedScale = 0.95f;
    private const float Seconds = 0.1f;

    public void OnPointerDown(PointerEvent pointer) => Transform.TweenScale(PressedScale, Seconds);

    public void OnPointerUp(PointerEvent pointer) => Transform.TweenScale(1, Seconds);
}
