using Tarnhollow.Content.Models.Shaping;

namespace Tarnhollow.Content.Models.Scenery;

/// <summary>The striped canvas over a shop's windows.</summary>
internal static class Awnings
{
    public const int Cream = 0xF6F0E2;

    /// <summary>In metres, how far the canvas reaches out from the wall, and how much higher it meets the wall.</summary>
    public const float Reach = 1.5f, Rise = 0.7f;

    public static int Canvas(Random random) => random.Pick(0xC8372D, 0x1F7A5A, 0x2A5CA8, 0xE09A20);

    /// <summary>It reaches out along −z from a wall at z = 0, and its lower edge runs along x from the origin's height.</summary>
    public static Shape Striped(float width, int stripes, params ReadOnlySpan<int> colors)
    {
        var (awning, stripe) = (new Shape(), Vector3.UnitX * width / stripes);
        for (var i = 0; i < stripes; i++)
        {
            var (edge, coat) = (stripe * i - Vector3.UnitZ * Reach, new Coat(colors[i % colors.Length]));
            awning.Panel(edge, stripe, new(0, Rise, Reach), coat).Panel(edge, new(0, -0.3f, 0), stripe, coat);
        }

        return awning.TwoSided();
    }
}
