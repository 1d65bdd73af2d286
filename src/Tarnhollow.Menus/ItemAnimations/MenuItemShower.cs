/*
 * Pops an element in by growing and fading it together, and out by the reverse. Show and Close
 * each start a scale and an alpha tween that replace those still running. Close can also switch
 * the object off, by way of Deactivate, a little after the fade ends.
 */
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Menus.ItemAnimations;

/// <summary>Pops an element in and out, by scale and alpha together.</summary>
public sealed class MenuItemShower : TweenedItem
{
    private const float LingerSeconds = 0.1f;

    public bool startDeactive;
    public float inAlpha = 1, outAlpha = 0.1f;
    public Vector3 inScale = Vector3.One, outScale = new(0.01f, 0.01f, 1);

    public void Show(float delay, bool activateFirst, bool blockButtons)
    {
        ActivateIf(activateFirst);
        BlockIf(blockButtons);
        // Each show grows from the small size, whatever size the element had; the alpha goes on
        // from its present value.
        Transform.LocalScale = outScale;
        Scale(inScale, delay);
        Fade(inAlpha, delay);
    }

    public void Close(float delay, bool deactivateLater)
    {
        Scale(outScale, delay);
        Fade(outAlpha, delay).OnComplete(deactivateLater ? () => StartRoutine(Deactivate()) : null);
    }

    public void SetPosition(Point3 position) => Transform.Position = position;

    protected override void OnStart() => DeactivateIf(startDeactive);

    private IEnumerator<Wait> Deactivate()
    {
        // Adds up frame times until they reach 0.1 seconds: at 0.04 a frame, it waits three
        // frames.
        for (var waited = 0f; waited < LingerSeconds; waited += MainManager.SmartRealTime)
            yield return Wait.NextFrame;
        Owner.SetActive(false);
    }
}
