/*
 * Builds a round gauge as a turned housing and a flat disc that carries a painted picture.
 * Instrument calls FaceShape and PaintFace when the face and its picture are first needed. Arcs,
 * ticks and figures are placed by DegreesAt from a share of 0 to 1 between the needle's end
 * angles, so the scale keeps to the needle's sweep. TopSpeed decides whether that scale shows
 * speed or revolutions.
 */
using SkiaSharp;
using Tarnhollow.Content.Models.Bikes.Parts;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Bikes.Instruments;

/// <summary>The colours of a dial's face.</summary>
internal sealed record DialColors(uint Face, uint Marks, uint Accent)
{
    public static DialColors Ivory { get; } = new(0xF3EAD3, 0x22252B, 0x2A8C8A);

    public static DialColors Night { get; } = new(0x111419, 0xF4F6F8, 0x5B6675);

    public static DialColors White { get; } = new(0xE9EDF0, 0x15171B, 0x8B95A1);

    public static DialColors Lit(uint accent) => Night with { Accent = accent };
}

/// <summary>A round gauge with a needle, for the speed in km/h or for the engine's revolutions.</summary>
internal sealed class Dial(float radius, DialColors colors, Coat bezel) : Instrument
{
    public const float MaxRpm = 12000;

    private const int Pixels = 256;
    private const uint WarningRgb = 0xE8332A;

    /// <summary>The end of the scale of speed; null for a counter of revolutions.</summary>
    public int? TopSpeed { get; init; }

    public float Radius => radius;

    public override Shape Housing(Shaper shaper)
    {
        // Pairs are radius and depth for a dial of radius 1, scaled at the end. The ring starts at
        // 0.99, inside the rim of the face, so no gap shows between them.
        var ring = Polygon.Of(0.99f, 0.02f, 1, -0.08f, 1.05f, -0.12f, 1.11f, -0.08f, 1.13f, 0.1f);
        var cup = Polygon.Of(1.1f, 0.05f, 1.04f, 0.25f, 0.98f, 0.62f, 0.88f, 0.72f, 0, 0.74f);
        return shaper.Lathe(ring, 30, 70).With(bezel).Add(shaper.Lathe(cup, 20, 35), Coats.Black).Scale(radius);
    }

    /// <summary>
    /// The picture is mapped while the circle still has radius 1, turning −1 to 1 into 0 to 1; the
    /// final scaling leaves that mapping alone.
    /// </summary>
    protected override Shape FaceShape() =>
        Shaper.Flat(new Shaper().Circle(32)).Flip().MapUv(point => (point.Uv + Vector2.One) / 2).Scale(radius);

    protected override Texture PaintFace() => Texture.Paint(Pixels, Pixels, canvas =>
    {
        canvas.Clear(0xFF000000 | colors.Face);
        canvas.Translate(Pixels / 2f, Pixels / 2f);
        // From here the middle is (0, 0) and the edge lies at 100, whatever the value of Pixels.
        canvas.Scale(Pixels / 200f);
        PaintArc(canvas, 28, 0, 1, colors.Accent, 4);
        PaintArc(canvas, 96, 0, 1, colors.Accent, 7);
        // The band starts at 10,500 of 12,000 revolutions. It is painted before the scale, so the
        // ticks stay visible on top.
        if (TopSpeed is null)
            PaintArc(canvas, 91, 0.875f, 1, WarningRgb, 17);
        PaintScale(canvas);
        PaintTellTales(canvas);
    });

    /// <summary>
    /// Skia's degrees run clockwise from the right, so −90 is the top and a positive needle angle
    /// leads to the left.
    /// </summary>
    private static float DegreesAt(float share) => -90 - float.Lerp(Needle.AngleAtZero, Needle.AngleAtMax, share);

    private static SKPoint PointAt(float share, float reach) =>
        new(float.CosPi(DegreesAt(share) / 180) * reach, float.SinPi(DegreesAt(share) / 180) * reach);

    private static void PaintArc(SKCanvas canvas, float reach, float from, float to, uint rgb, float width)
    {
        using var paint = Stroke(rgb, width);
        canvas.DrawArc(new SKRect(-reach, -reach, reach, reach), DegreesAt(from), DegreesAt(to) - DegreesAt(from), false, paint);
    }

    private static void PaintTellTales(SKCanvas canvas)
    {
        foreach (var (x, rgb) in new (float, uint)[] { (-24, 0x37C871), (0, 0x2F7DF0), (24, 0xC98419) })
        {
            using var lamp = Fill(rgb);
            canvas.DrawCircle(x, 74, 7, lamp);
        }
    }

    private void PaintScale(SKCanvas canvas)
    {
        // A top speed of 200 gives five steps of 40, and 240 gives four of 60. The division drops
        // remainders, so the last figure equals TopSpeed only when it comes out even.
        var (top, step) = TopSpeed is { } speed ? (speed, speed / (speed % 100 == 0 ? 5 : 4)) : ((int)MaxRpm / 1000, 2);
        var ticks = top / step * 4;
        using var major = Stroke(colors.Marks, 5);
        using var minor = Stroke(colors.Marks, 2.4f);
        using var figures = Stroke(colors.Marks, 1.7f);
        for (var tick = 0; tick <= ticks; tick++)
        {
            var share = (float)tick / ticks;
            // Of four ticks, the first is long, thick and numbered, the third long and thin, and
            // the other two short.
            canvas.DrawLine(PointAt(share, tick % 2 == 0 ? 81 : 86), PointAt(share, 95), tick % 4 == 0 ? major : minor);
            if (tick % 4 == 0)
            {
                Numerals.Paint(
                    canvas, tick / 4 * step, PointAt(share, TopSpeed is null ? 62 : 58), TopSpeed is null ? 23 : 19, figures);
            }
        }
    }
}
