/*
 * Slides an element between two local positions that OnStart settles once: either the given pair,
 * or the element's own place and an offset from it towards a side. The move methods use the
 * settled pair, so they need OnStart to have run.
 */
using Tarnhollow.Engine.Tweening;

namespace Tarnhollow.Menus.ItemAnimations;

/// <summary>Tweens an element between its place and one off the screen.</summary>
public sealed class MenuItemTweener : TweenedItem
{
    public bool startDeactive;
    public bool startOutside;
    public ScreenOrientation screenOrientation;
    public Vector3 moveUpVec = new(0, 1000, 0), moveRightVec = new(1000, 0, 0);

    /// <summary>Moves between <see cref="inPos"/> and <see cref="outPos"/>, wherever the element stands.</summary>
    public bool useGenericPositions;
    public Point3 inPos, outPos;

    private Point3 inPosition, outPosition;

    public void MoveIn(float delay, bool activateFirst, bool blockButtons)
    {
        ActivateIf(activateFirst);
        BlockIf(blockButtons);
        Move(inPosition, delay);
    }

    /// <summary>
    /// The object is switched off only when the tween completes, so that the slide out can be seen.
    /// </summary>
    public void MoveOut(float delay, bool deactivateLater) =>
        Move(outPosition, delay).OnComplete(() => DeactivateIf(deactivateLater));

    public void MoveInImmediately(bool activateFirst)
    {
        ActivateIf(activateFirst);
        Transform.LocalPosition = inPosition;
    }

    public void MoveOutImmediately() => Transform.LocalPosition = outPosition;

    protected override void OnStart()
    {
        inPosition = useGenericPositions ? inPos : Transform.LocalPosition;
        // From x = 100, leaving by the left with the default offset gives x = -900.
        outPosition = useGenericPositions ? outPos : inPosition + screenOrientation.Outwards(moveRightVec, moveUpVec);
        Transform.LocalPosition = startOutside ? outPosition : inPosition;
        DeactivateIf(startDeactive);
    }
}
