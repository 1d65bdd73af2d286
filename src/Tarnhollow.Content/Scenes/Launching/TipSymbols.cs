using SkiaSharp;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui.Text;

namespace Tarnhollow.Content.Scenes.Launching;

/// <summary>The keys and symbols that a slide's text may show, in the order in which its sprite tags count them.</summary>
internal static class TipSymbols
{
    private const int Side = 96;

    public static Sprite[] All { get; } =
    [
        Cap(Icons.Up), Cap(Icons.Down), Cap(Icons.Left), Cap(Icons.Right), Cap("W"), Cap("R"), Cap("Q"), Cap("E"),
        Icons.Bike, Icons.Wrench, Icons.Paint, Blank(),
    ];

    /// <summary>As wide as a key and drawn as nothing: it lines up the words after one key with those after two.</summary>
    private static Sprite Blank() => new(Texture.Paint(Side, Side, _ => { }));

    private static Sprite Cap(Sprite arrow) => Cap(canvas => arrow.Texture.DrawOn(canvas, SKRect.Create(24, 19, 48, 48)));

    private static Sprite Cap(string letter) => Cap(canvas =>
    {
        using var font = new SKFont(Fonts.Typeface(FontStyle.Black), 54);
        using var ink = Inks.Solid(Color.White);
        canvas.DrawText(letter, Side / 2, 62, SKTextAlign.Center, font, ink);
    });

    private static Sprite Cap(Action<SKCanvas> drawLegend) => new(Texture.Paint(Side, Side, canvas =>
    {
        using var lip = Inks.Solid(Color.FromRgb(0xB0480C));
        using var face = Inks.Downwards(2, 84, Color.FromRgb(0xFFA53F), Color.FromRgb(0xF5731A));
        canvas.DrawRoundRect(SKRect.Create(4, 10, 88, 84), 18, 18, lip);
        canvas.DrawRoundRect(SKRect.Create(4, 2, 88, 82), 18, 18, face);
        drawLegend(canvas);
    }));
}
