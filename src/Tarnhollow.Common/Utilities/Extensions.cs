/*
 * Runs an action on each element of a sequence, in the sequence's own order.
 */
namespace Tarnhollow.Common.Utilities;

/// <summary>What sequences lack.</summary>
public static class Extensions
{
    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        foreach (var element in sequence)
            action(element);
    }
}
