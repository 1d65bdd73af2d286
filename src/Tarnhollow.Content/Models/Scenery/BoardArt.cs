/*
 * Paints one advertising poster or one road sign at a time through the brush it is given, picking
 * texts and colours from a table by index. Both fill 90 by 45 units from the origin, so the caller
 * has to place and clip them first, as Frontage does with Brush.Within.
 */
using Tarnhollow.Engine.Ui.Text;

namespace Tarnhollow.Content.Models.Scenery;

/// <summary>Paints hoardings and road signs, 90 units by 45.</summary>
internal sealed class BoardArt(Brush brush)
{
    /// <summary>
    /// Frontage.Posters counts these rows, and Frontage.Signs those of the next table; a count
    /// beyond the table's end fails while the atlas is painted.
    /// </summary>
    private static readonly (string Name, string Slogan, int Top, int Bottom, int Accent)[] Posters =
    [
        ("SUNWICK", "fuel for the long way", 0xD8321F, 0xF58A2A, 0xFFD95A),
        ("Fizzlark", "ice-cold lemon soda", 0x0C7FB8, 0x2CC6C0, 0xE9F56A),
        ("GRIPWELL", "tyres that hold on", 0x1A2030, 0x39466B, 0xF5A623),
        ("Radio Tarn", "all night on 98.4", 0x5A2A96, 0xD8468E, 0xFFB4A0),
    ];

    private static readonly (string First, string Second, int Paint)[] Signs =
    [
        ("Tarnhollow  24", "Eskermoor  61", 0x14704A), ("Quillby  8", "Harnfell  37", 0x1A55A6),
        ("Services", "2 km", 0x1A55A6), ("Wrenmouth", "North  T7", 0x14704A),
    ];

    public void Poster(int index)
    {
        var (name, slogan, top, bottom, accent) = Posters[index];
        brush.Wash(0, 0, 90, 45, Color.FromRgb(top), Color.FromRgb(bottom));
        // A glow from the largest disc inwards: 66, 44 and 22 units across, at alphas of about
        // 0.09, 0.21 and 0.85. It runs past the right and lower edges and relies on the caller's
        // clip.
        for (var ring = 3; ring > 0; ring--)
            brush.Dab(new(80, 40), ring * 22, ring * 22, Color.FromRgb(accent).WithAlpha(0.85f / (ring * ring)));
        brush.Write(name, 44, 22, 15, 0xFFFFFF, FontStyle.BlackItalic);
        brush.Write(slogan, 37, 33, 6.5f, 0xFFFFFF);
    }

    public void Sign(int index)
    {
        var (first, second, paint) = Signs[index];
        brush.Box(0, 0, 90, 45, paint);
        brush.Box(2, 2, 86, 41, 0xFFFFFF);
        brush.Box(3.2f, 3.2f, 83.6f, 38.6f, paint);
        brush.Write(first, 45, 19, 11, 0xFFFFFF);
        brush.Write(second, 45, 35, 11, 0xFFFFFF);
    }
}
