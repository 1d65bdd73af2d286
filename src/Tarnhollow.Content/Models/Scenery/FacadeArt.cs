/*
 * Paints one wall or shop front at a time by style, in 90 units of width, through a brush that the
 * caller has placed and clipped. Wall lays colour, speckle and ledges before it calls Window for
 * each of its nine bays. The same steps make the night picture: what passes through Solid is
 * scaled to zero there, and only what goes straight to the brush keeps its colour. Both pictures
 * match only while they draw the same random numbers in the same order.
 */
namespace Tarnhollow.Content.Models.Scenery;

/// <summary>Paints walls and shop fronts 90 units wide, or only the light that their windows give at night.</summary>
internal sealed class FacadeArt(Brush brush, bool isLight)
{
    private const int Bay = 30;

    private static readonly (int Wall, int Trim, float Window, bool IsBrick, int? Shutters)[] Walls =
    [
        (0xB5573C, 0xF1E6D2, 13, true, null), (0xEBD3A4, 0xFFF7E6, 11, false, 0x3F7566),
        (0xDE9A6C, 0xFBEBD5, 12, false, 0x7A4A38), (0x8A5040, 0xD9CDB8, 17, true, null),
        (0xE9E6DE, 0xB9BDC2, 22, false, null), (0x9DBBC4, 0xF6F6F0, 13, false, null),
        (0x40607E, 0x9FB6C8, 27, false, null), (0x4E7C80, 0xC8D6D4, 27, false, null),
    ];

    private static readonly (string Name, int Paint)[] Shops =
    [
        ("BAKERY", 0x9C2F2A), ("FERN & FIG", 0x23604A), ("BOOKS", 0x27406E), ("CAFÉ ORLA", 0x4A3028),
        ("CYCLES", 0xC9731C), ("GROCER", 0x4C7A2C), ("RECORDS", 0x5C3475), ("NOODLE BAR", 0x1F2A33),
    ];

    /// <summary>
    /// Shared by all walls and shops of one instance, so the order of painting decides how each
    /// turns out. The fixed seed gives the day and night instances the same sequence.
    /// </summary>
    private readonly Random _random = new(7);

    public void Wall(int style)
    {
        var (wall, trim, width, isBrick, shutters) = Walls[style];
        Solid(0, 0, 90, 90, Color.FromRgb(wall));
        for (var i = 0; i < 700; i++)
        {
            // Bricks vary by up to 18 percent in brightness, plaster by 3.
            var color = Color.FromRgb(wall).Scaled(1 + _random.Range(-1, 1) * (isBrick ? 0.18f : 0.03f));
            // Rows 1.2 apart with marks 1 high leave thin joints. Marks may cross the side edges,
            // where the caller's clip cuts them.
            Solid(_random.Range(-2, 90), _random.Next(75) * 1.2f, 2.8f, 1, color);
        }

        for (var floor = 0; floor < 3; floor++)
        {
            Solid(0, floor * Bay + 27.5f, 90, 1.3f, Color.FromRgb(trim));
            Solid(0, floor * Bay + 28.8f, 90, 1, Color.Black.WithAlpha(0.22f));
            // Centres each window in its bay: a width of 13 starts at 8.5, 38.5 and 68.5. Only
            // panes wider than 25 are 21 high, which still ends above the ledge at 27.5.
            for (var bay = 0; bay < 3; bay++)
                Window(new(bay * Bay + (Bay - width) / 2, floor * Bay + 5, width, width > 25 ? 21 : 17), trim, shutters);
        }
    }

    public void Shop(int style)
    {
        var (name, paint) = Shops[style];
        Solid(0, 0, 90, 45, Color.FromRgb(0xCFC6B6));
        Solid(3, 2, 84, 43, Color.FromRgb(paint));
        Solid(3, 12, 84, 1, Color.Black.WithAlpha(0.35f));
        // Bypasses Solid, so the name also shines at night.
        brush.Write(name, 45, 10, 8, 0xFFF1CF);
        // A window, a door and a second window, as x, width and height.
        foreach (var (x, width, height) in (ReadOnlySpan<(int, int, int)>)[(6, 29, 23), (38, 14, 28), (55, 29, 23)])
        {
            var (top, bottom) = isLight ? (0xFFE6B0, 0xD99A50) : (0x22303C, 0x6C8494);
            brush.Wash(x, 15, width, height, Color.FromRgb(top), Color.FromRgb(bottom));
            // Two shelves of seven goods, in the windows only, as the door is 14 wide. Item 9 is
            // in the third column of the lower shelf, standing on y = 37.
            for (var i = 0; i < 14 && width > 20; i++)
            {
                var (goods, size) = (_random.Pick(0xD9583C, 0xEFC75A, 0x6BA860, 0xE8E2D4, 0x4C86B8), _random.Range(2, 5));
                brush.Box(x + 1 + i % 7 * 4, 28 + i / 7 * 9 - size, 2.8f, size, Color.FromRgb(goods).Scaled(0.85f));
            }

            Solid(x, 28, width, 0.7f, Color.FromRgb(0xD8CDB8));
            Solid(x, 19, width, 0.7f, Color.FromRgb(paint));
        }
    }

    private void Window(Rect pane, int trim, int? shutters)
    {
        var (x, y, width, height) = pane;
        // Painted as one slab behind the window; the trim then covers its middle and leaves 3.9
        // units showing on either side.
        if (shutters is { } slats)
            Solid(x - 5, y, width + 10, height, Color.FromRgb(slats));
        Solid(x - 1.1f, y - 1.4f, width + 2.2f, height + 2.5f, Color.FromRgb(trim));
        Solid(x - 1.8f, y + height + 1.1f, width + 3.6f, 1.2f, Color.Black.WithAlpha(0.3f));

        // Both are drawn before the branch, whether used or not, to keep day and night in step. By
        // day luck tints the glass; at night it lights the window if below 0.45, and otherwise the
        // pane stays dark.
        var (luck, lamp) = (_random.NextSingle(), Color.FromRgb(_random.Pick(0xFFD58A, 0xFFC168, 0xFFE9C0, 0xBFDFFF)));
        if (!isLight)
            brush.Wash(x, y, width, height, Surfaces.Blend(0x4F7FA8, 0xA8D0EE, luck), Surfaces.Blend(0x1B2838, 0x3F6486, luck));
        else if (luck < 0.45f)
            brush.Wash(x, y, width, height, lamp, lamp.Scaled(0.65f));

        // Two of the four choices are 0, so half the windows have no blind.
        Solid(x, y, width, _random.Pick(0, 0, 4, 8), Color.FromRgb(0xE6DCC6).WithAlpha(0.55f));
        Solid(x, y, width, 1.3f, Color.Black.WithAlpha(0.4f));
        Solid(x + width / 2 - 0.4f, y, 0.8f, height, Color.FromRgb(trim));
        Solid(x, y + height * 0.35f, width, 0.6f, Color.FromRgb(trim));
    }

    /// <summary>Something that gives no light of its own.</summary>
    private void Solid(float x, float y, float width, float height, Color color) =>
        brush.Box(x, y, width, height, isLight ? color.Scaled(0) : color);
}
