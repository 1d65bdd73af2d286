/*
 * Scales an element to its big or small size, with an optional fade. Each request starts the
 * tweens and two routines beside them: Open acts when the delay is over, blocking buttons if asked
 * and bringing a parked element back, and Close acts when the animation is over, parking the
 * element if asked.
 */
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Menus.ItemAnimations;

/// <summary>Scales an element between two sizes, and may park it off the screen before and after.</summary>
public sealed class MenuItemScaler : TweenedItem
{
    private const float ShortestAwaitedDelay = 0.1f;

    public bool startOutside;
    public float scaleBig = 3, scaleSmall = 1;
    public bool startBig;
    public Point3 outPos = new(5000, 5000, 0);

    private Point3 orjPos;
    /// <summary>
    /// The routines read these two settings after their waits, so they see those of the latest
    /// request.
    /// </summary>
    private bool _blockButtons;
    private bool _goOutWhenFinished;

    public void ScaleToBig(float delay, bool blockButtons, bool goOutWhenFinished, AlphaTweenType att) =>
        ScaleTo(scaleBig, delay, blockButtons, goOutWhenFinished, att);

    public void ScaleToSmall(float delay, bool blockButtons, bool goOutWhenFinished, AlphaTweenType att) =>
        ScaleTo(scaleSmall, delay, blockButtons, goOutWhenFinished, att);

    protected override void OnStart()
    {
        // Read before the element is parked, or Open would bring it back to the parking place.
        orjPos = Transform.LocalPosition;
        if (startBig)
            Transform.LocalScale = new Vector3(scaleBig);
        if (startOutside)
            Transform.LocalPosition = outPos;
    }

    private void ScaleTo(float scale, float delay, bool blockButtons, bool goOutWhenFinished, AlphaTweenType fade)
    {
        (_blockButtons, _goOutWhenFinished) = (blockButtons, goOutWhenFinished);
        StartRoutine(Open(delay));
        StartRoutine(Close(delay));
        Scale(new Vector3(scale), delay, Ease.InSine);
        if (fade != AlphaTweenType.None)
            Fade(fade == AlphaTweenType.ToOne ? 1 : 0, delay, Ease.InSine);
    }

    private IEnumerator<Wait> Open(float delay)
    {
        // Delays up to 0.1 seconds are not waited for here: 0.1 acts at once, 0.3 waits. The
        // tweens get the full delay either way.
        if (delay > ShortestAwaitedDelay)
            yield return Wait.Seconds(delay);

        BlockIf(_blockButtons);
        if (startOutside)
            Transform.LocalPosition = orjPos;
    }

    private IEnumerator<Wait> Close(float delay)
    {
        yield return Wait.Seconds(delay + MenuGlobals.animationDuration);
        if (_goOutWhenFinished)
            Transform.LocalPosition = outPos;
    }
}
