namespace Tarnhollow.Engine.Mathematics;

/// <summary>The game's one source of chance; the same seed gives the same game.</summary>
/// <remarks>
/// Content that is built once and kept uses its own seeded <see cref="Random"/>, so that it never draws from here.
/// </remarks>
public static class Chance
{
    private static Random? _source;

    /// <summary>A real number in [0, 1).</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => _source ??= new Random(0);

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
