namespace Tarnhollow.Menus.ItemAnimations;

/// <summary>The side by which an element leaves the screen.</summary>
public enum ScreenOrientation { Left, Right, Top, Bottom }

/// <summary>Where a moving element is.</summary>
public enum MenuItemMoveState { Inside, Outside, Moving }

/// <summary>The fade that goes with a change of scale.</summary>
public enum AlphaTweenType { None, ToZero, ToOne }

/// <summary>Turns a side into a direction.</summary>
internal static class ScreenOrientations
{
    /// <summary>The offset towards a side, from the offsets towards the right and the top.</summary>
    public static Vector3 Outwards(this ScreenOrientation side, Vector3 right, Vector3 up) => side switch
    {
        ScreenOrientation.Left => -right,
        ScreenOrientation.Right => right,
        ScreenOrientation.Top => up,
        _ => -up,
    };
}
