using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui.Text;

namespace Tarnhollow.Engine.Ui;

/// <summary>Drawing without objects, over all canvases, for developer read-outs and full-screen fades.</summary>
public sealed class ImmediateUi
{
    private static readonly ImmediateUi Surface = new();

    private readonly TextLayout _layout = new();
    private DrawList? _list;

    private ImmediateUi() { }

    /// <summary>Raised for each picture; a component subscribes while it is enabled.</summary>
    public static event Action<ImmediateUi>? Drawing;

    /// <summary>Writes rich text downwards from a point given in pixels from the screen's top left corner.</summary>
    public void Text(ReadOnlySpan<char> text, Vector2 fromTopLeft, float pixelSize = 16, Color? color = null)
    {
        _layout.Build(text, new TextStyle { Size = pixelSize, Alignment = TextAlignment.TopLeft }, Vector2.Zero);
        var brush = new Brush(
            _list!, new Vector2(fromTopLeft.X, Screen.Height - fromTopLeft.Y), Vector2.UnitX, Vector2.UnitY, Color.White);
        TextPainter.Draw(brush, _layout, Vector2.Zero, color ?? Color.White, new TextEffects { Outline = 1 }, restingScale: 1);
    }

    /// <summary>Covers a rectangle of screen pixels with a texture or, without one, a plain colour.</summary>
    public void Picture(Texture? texture, Rect pixels, Color color) => _list!.AddRect(texture, pixels, Texture.WholeUv, color);

    internal static void Paint(DrawList list)
    {
        Surface._list = list;
        Drawing?.Invoke(Surface);
    }
}
