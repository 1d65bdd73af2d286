/*
 * Paints one texture with the vehicles' lettering, so that a single material can draw it all. The
 * rectangles serve twice: the painter fills them, and the vehicle designs pass them on to pick a
 * sign. Changing one therefore keeps both in step, as long as it stays inside the 1024 by 512
 * sheet and clear of its neighbours.
 */
using SkiaSharp;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui.Text;

namespace Tarnhollow.Content.Models.Vehicles;

/// <summary>One sheet with all number plates and lettering; the rectangles are its pixels.</summary>
internal static class VehicleSigns
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this stays above Sheet, whose painting reads
    /// it.
    /// </summary>
    private static readonly string[] Registrations =
        ["TH 482 KD", "RV 17 OAK", "BN 905 LU", "GX 63 ELM", "MO 221 RE", "SK 74 FEN"];

    /// <summary>
    /// The signs in this column lie 8 pixels apart. Board paints 3 beyond each edge, which leaves 2
    /// between neighbours.
    /// </summary>
    public static Rect Freight => new(0, 0, 512, 200);

    public static Rect Advert => new(0, 208, 512, 128);

    public static Rect Route => new(0, 344, 256, 48);

    public static Rect Police => new(0, 400, 256, 48);

    public static Rect Taxi => new(0, 456, 128, 48);

    public static Texture Sheet { get; } = Texture.Paint(1024, 512, canvas =>
    {
        Board(canvas, Freight, 0xFF14427A);
        Write(canvas, "TARN FREIGHT", Freight with { Y = 22, Height = 100 }, 68, 0xFFFFFFFF, FontStyle.BlackItalic);
        Board(canvas, new Rect(0, 122, 512, 10), 0xFFFFB326);
        Write(canvas, "there before you know it", Freight with { Y = 136, Height = 56 }, 32, 0xFFCFE2FA, FontStyle.BoldItalic);

        Board(canvas, Advert, 0xFFFFD23F);
        Write(canvas, "Visit Lake Hollow", Advert with { Height = 92 }, 56, 0xFF0F4C5C, FontStyle.BlackItalic);
        Write(canvas, "coaches every hour", Advert with { Y = 284, Height = 44 }, 30, 0xFFB3361E, FontStyle.Bold);

        Lettered(canvas, Route, "42  HARBOUR", 0xFF0B0C0E, 0xFFFFB326);
        Lettered(canvas, Police, "POLICE", 0xFF12347E, 0xFFFFFFFF);
        Lettered(canvas, Taxi, "TAXI", 0xFFFFF2B8, 0xFF16181C);
        foreach (var (index, registration) in Registrations.Index())
        {
            var plate = PlateAt(index);
            Board(canvas, plate, 0xFFF2F1E8);
            Board(canvas, plate with { Width = 22 }, 0xFF1F8A70);
            Write(canvas, registration, plate with { X = plate.X + 22, Width = plate.Width - 22 }, 44, 0xFF15171B,
                FontStyle.Bold);
        }
    });

    /// <summary>One of the plates, always the same for a name.</summary>
    public static Rect Plate(string name) => PlateAt(name.Sum(letter => letter) % Registrations.Length);

    /// <summary>
    /// Plates stand 72 pixels from one to the next, and the sheet has room for seven. Plate("AB")
    /// adds 65 and 66 to 131, whose remainder by 6 is 5: the last plate, from y 368 to 424. An
    /// empty name gets the first.
    /// </summary>
    private static Rect PlateAt(int index) => new(640, 8 + 72 * index, 256, 56);

    private static void Lettered(SKCanvas canvas, Rect area, string text, uint ground, uint ink)
    {
        Board(canvas, area, ground);
        Write(canvas, text, area, 36, ink, FontStyle.Black);
    }

    private static void Board(SKCanvas canvas, Rect area, uint argb)
    {
        // A little larger than the sign, so that the smaller copies of the sheet do not darken its rim.
        using var paint = new SKPaint { Color = new SKColor(argb) };
        canvas.DrawRect(area.X - 3, area.Y - 3, area.Width + 6, area.Height + 6, paint);
    }

    private static void Write(SKCanvas canvas, string text, Rect area, float size, uint argb, FontStyle style)
    {
        using var font = new SKFont(Fonts.Typeface(style), size);
        using var paint = new SKPaint { Color = new SKColor(argb), IsAntialias = true };
        // DrawText takes the baseline, not the middle, so half the height of a capital is added to
        // centre the letters. Nothing shrinks or wraps: a text too long for its area runs over the
        // edge.
        canvas.DrawText(text, area.Center.X, area.Center.Y + size * Fonts.CapHeight / 2, SKTextAlign.Center, font, paint);
    }
}
