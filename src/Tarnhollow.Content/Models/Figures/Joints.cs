/*
 * Spells each joint's name in one place, because a figure finds its joints, and poses turn them,
 * by these strings.
 */
namespace Tarnhollow.Content.Models.Figures;

/// <summary>The names of a figure's joints. A side is −1 for the left and 1 for the right.</summary>
internal static class Joints
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Head = "Head";

    public static readonly int[] Sides = [-1, 1];

    public static string UpperArm(int side) => Sided("upper arm", side);

    public static string Forearm(int side) => Sided("forearm", side);

    public static string Hand(int side) => Sided("hand", side);

    public static string Thigh(int side) => Sided("thigh", side);

    public static string Shin(int side) => Sided("shin", side);

    public static string Foot(int side) => Sided("foot", side);

    /// <summary>
    /// Side −1 with "shin" gives "Left shin"; 0 and above count as right.
    /// </summary>
    private static string Sided(string joint, int side) => $"{(side < 0 ? "Left" : "Right")} {joint}";
}
