namespace Tarnhollow.Engine.Graphics;

/// <summary>Pictures of white that keep only how much of each pixel is covered, at one byte a pixel.</summary>
public sealed partial class Texture
{
    private byte[]? _coverage;

    /// <summary>True for a white picture kept at one byte a pixel, whose coverage stands for all four channels.</summary>
    public bool IsCoverage { get; private init; }

    /// <summary>The coverage of each pixel of a coverage picture, row by row from the top.</summary>
    public ReadOnlySpan<byte> Coverage => ProduceCoverage();

    /// <summary>A transparent coverage picture, to be painted in white block by block, as the letters of a page are.</summary>
    public static Texture ForCoverage(int width, int height) =>
        new(width, height) { IsCoverage = true, HasMipmaps = false };

    private byte[] ProduceCoverage()
    {
        if (!IsCoverage)
            throw new InvalidOperationException("This picture keeps all four channels.");
        if (_coverage is { } coverage)
            return coverage;
        Interlocked.CompareExchange(ref _coverage, new byte[Width * Height], null);
        return _coverage;
    }

    /// <summary>A coverage picture as premultiplied white, in a new array.</summary>
    private Rgba32[] Expanded()
    {
        var coverage = ProduceCoverage();
        var pixels = new Rgba32[coverage.Length];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = new Rgba32(coverage[i], coverage[i], coverage[i], coverage[i]);
        return pixels;
    }

    private Rgba32 PixelAt(int index)
    {
        if (!IsCoverage)
            return Produce()[index];
        var covered = ProduceCoverage()[index];
        return new Rgba32(covered, covered, covered, covered);
    }
}
