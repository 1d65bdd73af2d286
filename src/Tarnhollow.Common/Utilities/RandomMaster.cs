namespace Tarnhollow.Common.Utilities;

/// <summary>Draws by percentages and from lists.</summary>
public static class RandomMaster
{
    private const float WholePercent = 100;

    public static bool RandomRate(float rate) => Chance.Range(0, WholePercent) < rate;

    /// <summary>The index of the percentage that the draw falls in, or their count when it falls beyond them all.</summary>
    public static int RandomRate(IReadOnlyList<float> rates)
    {
        var draw = Chance.Range(0, WholePercent);
        var sum = 0f;
        for (var i = 0; i < rates.Count; i++)
        {
            sum += rates[i];
            if (draw < sum)
                return i;
        }

        return rates.Count;
    }

    /// <summary>A whole number from <paramref name="start"/> up to, not including, <paramref name="end"/>.</summary>
    /// <exception cref="ArgumentException">Every number of the range is excluded.</exception>
    public static int RandomRangeExcept(int start, int end, params IReadOnlyCollection<int> excluded)
    {
        if (excluded.Distinct().Count(number => number >= start && number < end) >= (long)end - start)
            throw new ArgumentException("No number of the range is left to draw.", nameof(excluded));

        while (true)
        {
            var draw = Chance.Range(start, end);
            if (!excluded.Contains(draw))
                return draw;
        }
    }

    /// <summary>An empty list gives the type's default.</summary>
    public static T? RandomInList<T>(List<T> list) => list.Count == 0 ? default : Chance.Pick(list);

    public static T RandomInList<T>(T[] array) => Chance.Pick(array);
}
