/*
 * Lays out one atlas of 2048 by 1024 pixels and paints it twice, by day and by night. The private
 * methods give each picture's block in pixels; they guide the painting in Atlas and, through
 * Inset, the texture coordinates handed to models. As both textures share the layout, coordinates
 * worked out from Day fit Lights too.
 */
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Scenery;

/// <summary>The atlas of walls, shop fronts, hoardings and road signs, by day and as it shines at night.</summary>
internal static class Frontage
{
    /// <summary>
    /// This and the next three counts must match the tables in FacadeArt and BoardArt, and the
    /// blocks below must have room for them.
    /// </summary>
    public const int WallStyles = 8;
    public const int ShopStyles = 8;
    public const int Posters = 4;
    public const int Signs = 4;

    private const int Width = 2048;
    private const int Height = 1024;

    public static Texture Day { get; } = Atlas(isLight: false);

    public static Texture Lights { get; } = Atlas(isLight: true);

    /// <summary>Three bays by three floors.</summary>
    public static Rect Wall(int style) => Inset(WallPixels(style));

    /// <summary>A ground floor, twice as wide as high.</summary>
    public static Rect Shop(int style) => Inset(ShopPixels(style));

    /// <summary>Twice as wide as high.</summary>
    public static Rect Poster(int index) => Inset(PosterPixels(index));

    /// <summary>Twice as wide as high.</summary>
    public static Rect Sign(int index) => Inset(SignPixels(index));

    private static Rect WallPixels(int style) => new(style * 256, 0, 256, 256);

    /// <summary>
    /// Four to a row, in two rows: style 5 lies at x = 512, y = 512.
    /// </summary>
    private static Rect ShopPixels(int style) => new(style % 4 * 512, 256 + style / 4 * 256, 512, 256);

    private static Rect PosterPixels(int index) => new(index * 256, 768, 256, 128);

    private static Rect SignPixels(int index) => new(1024 + index * 256, 768, 256, 128);

    /// <summary>
    /// Drops 2 pixels on each side, so that filtering does not pick up the neighbouring picture.
    /// Wall 1 spans x from 258 to 510 instead of 256 to 512.
    /// </summary>
    private static Rect Inset(Rect pixels) => Day.UvOf(new(pixels.X + 2, pixels.Y + 2, pixels.Width - 4, pixels.Height - 4));

    private static Texture Atlas(bool isLight) => Brush.Paint(Width, Height, brush =>
    {
        brush.Box(0, 0, Width, Height, isLight ? 0 : 0x808080);
        var (facades, boards) = (new FacadeArt(brush, isLight), new BoardArt(brush));
        void Row(int count, Func<int, Rect> pixels, Action<int> paint)
        {
            // Each picture is 90 units wide whatever its pixels, as both painters expect.
            foreach (var index in Enumerable.Range(0, count))
                brush.Within(pixels(index), 90, () => paint(index));
        }

        Row(WallStyles, WallPixels, facades.Wall);
        Row(ShopStyles, ShopPixels, facades.Shop);
        Row(Posters, PosterPixels, boards.Poster);
        Row(Signs, SignPixels, boards.Sign);
        // The boards are painted in full colour at night too, so a veil dims them by a quarter. It
        // starts at y = 768, and the canvas cuts off what overruns.
        if (isLight)
            brush.Box(0, PosterPixels(0).Y, Width, Height, Color.Black.WithAlpha(0.25f));
    });
}
