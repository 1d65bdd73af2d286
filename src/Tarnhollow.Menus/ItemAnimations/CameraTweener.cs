/*
 * Tweens a camera's local position between a close, a normal and a far place. The public moves all
 * go to MoveTo, which stores a request until the first frame has put the camera at the far place
 * and starts tweens directly from then on. OnFrame replays the stored request once and does
 * nothing afterwards.
 */
namespace Tarnhollow.Menus.ItemAnimations;

/// <summary>Moves a camera between three places. It begins far away; a move asked for before its first frame waits.</summary>
public sealed class CameraTweener : TweenedItem
{
    public Point3 closePosition, normalPosition, farPosition;

    private bool isInitialied;
    private Distance? _pending;
    private float _toBeDelay;
    private bool _toBeBlockButtons;

    /// <summary>
    /// The order counts: waiting moves are compared by it, so Close must stay lowest and Far
    /// highest.
    /// </summary>
    private enum Distance { Close, Normal, Far }

    public void MoveToClose(float delay, bool blockButtons) => MoveTo(Distance.Close, delay, blockButtons);

    public void MoveToNormal(float delay, bool blockButtons) => MoveTo(Distance.Normal, delay, blockButtons);

    public void MoveToFar(float delay, bool blockButtons) => MoveTo(Distance.Far, delay, blockButtons);

    protected override void OnFrame()
    {
        if (isInitialied)
            return;

        (Transform.LocalPosition, isInitialied) = (farPosition, true);
        // The flag is already set here, so this call starts the tween instead of storing the
        // request again.
        if (_pending is { } distance)
            MoveTo(distance, _toBeDelay, _toBeBlockButtons);
    }

    private void MoveTo(Distance distance, float delay, bool blockButtons)
    {
        if (!isInitialied)
        {
            // Of several waiting moves, the nearest wins.
            (_pending, _toBeDelay, _toBeBlockButtons) = (_pending < distance ? _pending : distance, delay, blockButtons);
            return;
        }

        BlockIf(blockButtons);
        Move(distance switch { Distance.Close => closePosition, Distance.Normal => normalPosition, _ => farPosition }, delay);
    }
}
