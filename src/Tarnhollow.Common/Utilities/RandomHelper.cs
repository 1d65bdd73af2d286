/*
 * Forwards simple draws to Chance and RandomMaster, and shuffles lists in place.
 */
namespace Tarnhollow.Common.Utilities;

/// <summary>Plain draws, and a shuffle.</summary>
public static class RandomHelper
{
    public static bool RandomBool() => Chance.Value < 0.5f;

    /// <summary>
    /// With 30, a draw from 0 to 100 succeeds when it is below 30.
    /// </summary>
    public static bool RandomByPercent(float percent) => RandomMaster.RandomRate(percent);

    /// <inheritdoc cref="Chance.Range(int, int)"/>
    public static int RandomInt(int min, int max) => Chance.Range(min, max);

    public static float RandomFloat(float min, float max) => Chance.Range(min, max);

    public static T RandomElement<T>(IReadOnlyList<T>? list) =>
        list is { Count: > 0 } ? Chance.Pick(list) : throw new ArgumentException("List is null or empty");

    public static void Shuffle<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            // The upper bound is exclusive, so i + 1 lets an element stay put, which an even
            // shuffle needs.
            var j = Chance.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
