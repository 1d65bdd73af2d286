namespace Tarnhollow.Ride.Saving;

/// <summary>The check that every index and ordinal passes on its way out of storage.</summary>
internal static class StoredIndex
{
    /// <summary>The index, or, with a log line, the fallback when it does not lie in [0, count).</summary>
    public static int Checked(string what, int index, int count, int fallback = 0)
    {
        if (index >= 0 && index < count)
            return index;

        Log.Warning($"The stored {what} {index} is out of range; {fallback} is used.");
        return fallback;
    }
}
