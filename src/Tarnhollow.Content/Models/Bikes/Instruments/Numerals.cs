/*
 * Draws whole numbers as stroked SVG paths, centred on a point. Paint sets up a coordinate system
 * in cell units, then steps from digit to digit, looking each one up in Strokes.
 */
using System.Globalization;
using SkiaSharp;

namespace Tarnhollow.Content.Models.Bikes.Instruments;

/// <summary>
/// The engraved figures of the dials: single strokes in a cell 5 wide and 10 high, which stay legible when small.
/// </summary>
internal static class Numerals
{
    private const float CellHeight = 10;
    private const float Advance = 7.2f;

    /// <summary>
    /// The index is the digit itself, so the order must stay 0 to 9.
    /// </summary>
    private static readonly string[] Strokes =
    [
        "M0 3Q0 0 2.5 0T5 3V7Q5 10 2.5 10T0 7Z",
        "M1 2L3.4 0V10.6",
        "M0 2.5Q0 0 2.5 0T5 2.5Q5 4 0 10H5.6",
        "M0 0H5L2 4Q5 4 5 7T2.5 10Q.5 10 0 8",
        "M3.4 -.4L0 7.4H6M4.2 4.4V10.6",
        "M5 0H.6L.3 4.4Q5 2.6 5 7Q5 10 2.5 10Q.5 10 0 8",
        "M4 -.3Q0 3 0 7Q0 10 2.5 10T5 7T2.5 4Q1 4 .2 6",
        "M-.4 0H5L1.4 10.6",
        "M2.5 4.6Q.3 4.6 .3 2.3T2.5 0T4.7 2.3T2.5 4.6Q0 4.6 0 7.3T2.5 10T5 7.3T2.5 4.6",
        "M1 10.3Q5 7 5 3Q5 0 2.5 0T0 3T2.5 6Q4 6 4.8 4",
    ];

    public static void Paint(SKCanvas canvas, int number, SKPoint middle, float height, SKPaint stroke)
    {
        // The number must not be negative, as a minus sign has no entry in Strokes.
        var digits = number.ToString(CultureInfo.InvariantCulture);
        canvas.Save();
        canvas.Translate(middle);
        canvas.Scale(height / CellHeight * 0.9f, height / CellHeight);
        // Three digits span 2 × 7.2 + 5 = 19.4 units, so the first starts at 1.1 − 10.8 = −9.7.
        canvas.Translate(1.1f - digits.Length * Advance / 2, -CellHeight / 2);
        foreach (var digit in digits)
        {
            using var path = SKPath.ParseSvgPathData(Strokes[digit - '0']);
            canvas.DrawPath(path, stroke);
            canvas.Translate(Advance, 0);
        }

        canvas.Restore();
    }
}
