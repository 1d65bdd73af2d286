/*
 * Slides an element between its resting place and one offset towards a side of the screen. Callers
 * only flip isInside; each frame compares it with state, steps towards the matching place and
 * settles there. The subclasses choose which transform moves, and one of them also switches the
 * moved object on and off through SetShown.
 */
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Menus.ItemAnimations;

/// <summary>Slides an element, a little each frame, to where <see cref="isInside"/> says it should be.</summary>
public abstract class SlidingItem : Component
{
    public bool startOutside;
    public ScreenOrientation screenOrientation;
    public bool hasCustomMovement;
    public float customMoveHorizontal = 500, customMoveVertical = 200;
    public bool isInside = true;
    public Vector3 moveUpVec = new(0, 200, 0), moveRightVec = new(500, 0, 0);
    public float moveSpeed = 5;

    /// <summary>
    /// The resting place in local coordinates, read in the first frame and kept from then on.
    /// </summary>
    private Point3? startPosition;

    public MenuItemMoveState state { get; private set; }

    private protected abstract Transform trans { get; }

    protected override void OnStart()
    {
        if (hasCustomMovement)
            (moveRightVec.X, moveUpVec.Y) = (customMoveHorizontal, customMoveVertical);
    }

    protected override void OnFrame()
    {
        var isFirstFrame = startPosition is null;
        var inside = startPosition ??= trans.LocalPosition;
        var outside = inside + screenOrientation.Outwards(moveRightVec, moveUpVec);
        // An element that starts outside jumps there first; if isInside is set, it begins to slide
        // in within this same frame.
        if (isFirstFrame && startOutside)
            Arrive(outside, MenuItemMoveState.Outside);

        // Flipping isInside in mid-slide just turns the element round, because Moving equals
        // neither goal.
        var goal = isInside ? MenuItemMoveState.Inside : MenuItemMoveState.Outside;
        if (state == goal)
            return;

        if (state == MenuItemMoveState.Outside)
            SetShown(true);
        state = MenuItemMoveState.Moving;

        // The speed is in the world's units, along the element's own axes.
        var heading = screenOrientation.Outwards(Vector3.UnitX, Vector3.UnitY) * (isInside ? -1 : 1);
        trans.Position += trans.TransformDirection(heading) * moveSpeed * MainManager.SmartRealTime;
        var destination = isInside ? inside : outside;
        // The dot product stops being negative at or past the destination. Leaving to the right
        // for x = 500, a step to 503 gives 3, and Arrive sets the element on 500 exactly.
        if (Vector3.Dot(trans.LocalPosition - destination, heading) >= 0)
            Arrive(destination, goal);
    }

    private protected virtual void SetShown(bool isShown) { }

    private void Arrive(Point3 place, MenuItemMoveState where)
    {
        (trans.LocalPosition, state) = (place, where);
        if (where == MenuItemMoveState.Outside)
            SetShown(false);
    }
}

/// <summary>Slides its own object.</summary>
public sealed class MenuItemMover : SlidingItem
{
    public bool isAffectedByNotch;

    private protected override Transform trans => Transform;

    protected override void OnStart()
    {
        // The shift comes before the first frame reads the resting place, so both ends of the
        // slide include it.
        if (isAffectedByNotch && Globals.hasNotch)
            trans.LocalPosition += Vector3.UnitX * Globals.notchShiftValue;
        base.OnStart();
    }
}

/// <summary>Slides another object, and switches that off while it is outside.</summary>
public sealed class MenuItemMoverOptimized : SlidingItem
{
    public required SceneObject targetObj;

    private protected override Transform trans => targetObj.Transform;

    private protected override void SetShown(bool isShown) => targetObj.SetActive(isShown);
}
