using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;

namespace Tarnhollow.Content.Kit;

/// <summary>Texts and figures.</summary>
public static partial class Ui
{
    /// <summary>The share of its size to which a text may shrink to stay in its place.</summary>
    private const float SmallestTextShare = 0.5f;

    /// <summary>A text, which shrinks rather than leave its place.</summary>
    public static Label Text(
        this RectTransform parent,
        string name,
        Place place,
        string text,
        Lettering lettering,
        float? size = null,
        Color? color = null,
        TextAlignment align = TextAlignment.Center) => parent.Group(name, place).Owner.Add(new Label
        {
            Text = text,
            Color = color ?? lettering.Color,
            Effects = lettering.Effects,
            Style = new TextStyle
            {
                Font = lettering.Font,
                Size = size ?? lettering.Size,
                MinSize = (size ?? lettering.Size) * SmallestTextShare,
                Alignment = align,
                Wraps = lettering.Wraps,
                LetterSpacing = lettering.LetterSpacing,
            },
        });

    /// <summary>Gives the label the pictures that its sprite tags count through.</summary>
    public static Label WithSprites(this Label label, params Sprite[] sprites)
    {
        label.Sprites = sprites;
        return label;
    }

    /// <summary>
    /// An amount on a capsule with its picture at the left end; about 170 by 40. The label's parent is the capsule.
    /// </summary>
    public static Label Pill(this RectTransform parent, string name, Place place, Sprite picture, Color? color = null)
    {
        var pill = parent.Surface(name, place, Plates.Pill).RectTransform;
        var height = pill.Size.Y;
        pill.Picture("Icon", At.Left(-0.2f * height, 0, 1.25f * height, 1.25f * height), picture);
        var room = At.Fill(1.15f * height, 0, 0.45f * height, 0);
        return pill.Text("Amount", room, "0", Lettering.Figure, 0.58f * height, color, TextAlignment.Right);
    }

    /// <summary>A small coloured tag, such as "NEW"; about 64 by 24. The label's parent is the tag.</summary>
    public static Label Badge(this RectTransform parent, string name, Place place, string text, Color color)
    {
        var badge = parent.Surface(name, place, Plates.Capsule, color).RectTransform;
        var lettering = new Lettering(FontStyle.BlackItalic, 0.6f * badge.Size.Y, Theme.Ink);
        return badge.Text("Text", At.Fill(Theme.Gap / 2, 0, Theme.Gap / 2, 0), text, lettering);
    }

    /// <summary>A track with a fill, 10 to 16 high. The fill is returned: set its amount. Its parent is the track.</summary>
    public static Image Bar(this RectTransform parent, string name, Place place, Color color, float amount = 0) =>
        parent.Surface(name, place, Plates.Track).RectTransform.BarFill("Fill", color, amount);

    /// <summary>A further fill on a bar's track, such as the preview of an upgrade.</summary>
    public static Image BarFill(this RectTransform track, string name, Color color, float amount = 0)
    {
        var fill = track.Surface(name, At.Fill(2), Plates.Capsule, color);
        (fill.Fill, fill.FillAmount) = (FillMethod.FromLeft, amount);
        fill.Gradient = new Gradient(Color.White.Scaled(0.8f), Color.White, IsHorizontal: true);
        return fill;
    }
}
