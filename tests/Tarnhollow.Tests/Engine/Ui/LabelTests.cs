/*
 * Checks how interface text is read, measured and hit. Some tests build a label on a canvas inside
 * an empty TestGame and compare its results with the box it was given. The others drive a bare
 * TextLayout, which needs no game: Build comes first, and the properties read afterwards describe
 * the text built last.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Ui.Text;
using static Tarnhollow.Content.Kit.Ui;

namespace Tarnhollow.Tests.Engine.Ui;

public class LabelTests
{
    /// <summary>
    /// A closing tag is hidden even when nothing is open, but a tag whose value cannot be read
    /// stays visible: the last row drops both closers and keeps color=nonsense.
    /// </summary>
    [Theory]
    [InlineData("<color=#4FF3D3><b>+5</b></color> <size=50%>km</size>", "+5 km")]
    [InlineData("WATCH<sprite=0><sprite=7>", "WATCH")]
    [InlineData("1 < 2 > 0 <> </> <rider>", "1 < 2 > 0 <> </> <rider>")]
    [InlineData("</color></size>a<color=nonsense>", "a<color=nonsense>")]
    public void Tags_are_hidden_and_what_only_looks_like_one_is_shown(string text, string shown)
    {
        using var game = TestGame.Empty();
        var label = Canvas("Screen").Text("Text", At.Size(600, 40), text, Lettering.Body).WithSprites(Treasure.Gem);

        Assert.Equal(shown, label.PlainText);
    }

    [Theory]
    [InlineData(false, 260, 40)]
    [InlineData(true, 150, 50)]
    public void A_long_text_wraps_or_shrinks_to_stay_in_its_box(bool wraps, float width, float height)
    {
        using var game = TestGame.Empty();
        var lettering = Lettering.Body with { Wraps = wraps };
        var label = Canvas("Screen").Text("Text", At.Size(width, height), "Overtake twelve vehicles in sixty seconds", lettering);

        // Guards the ranges below: unless the text is wider than its box, nothing has to wrap or
        // shrink.
        Assert.True(label.PreferredWidth > width);
        Assert.InRange(label.TextSize.X, width / 2, width);
        Assert.InRange(label.TextSize.Y, 10, height);
    }

    [Theory]
    [InlineData("AV", FontStyle.Regular, true)]
    [InlineData("To", FontStyle.BlackItalic, true)]
    [InlineData("WA", FontStyle.BoldItalic, true)]
    [InlineData("HH", FontStyle.Regular, false)]
    public void Pairs_that_the_typeface_kerns_sit_closer_than_their_letters_alone(string pair, FontStyle font, bool kerned)
    {
        var style = new TextStyle { Size = 100, Font = font };
        var layout = new TextLayout();
        var room = new Vector2(1000, 200);
        var apart = 0f;
        foreach (var letter in pair)
        {
            // One layout serves all letters, so a width must be added before the next Build
            // replaces it.
            layout.Build(letter.ToString(), style, room);
            apart += layout.NaturalWidth;
        }

        layout.Build(pair, style, room);
        if (kerned)
            Assert.InRange(apart - layout.NaturalWidth, 2, 30);
        else
            Assert.Equal(apart, layout.NaturalWidth, 0.01f);
    }

    [Fact]
    public void A_word_too_long_for_a_line_shrinks_before_it_is_split()
    {
        var style = new TextStyle { Size = 20, MinSize = 10, Wraps = true };
        var layout = new TextLayout();

        layout.Build("CONGRATULATIONS", style, new Vector2(140, 200));
        // Equal pen heights of the first and last letter show that the word is still on one line.
        Assert.Equal(layout.Items[0].Pen.Y, layout.Items[^1].Pen.Y);

        layout.Build("CONGRATULATIONS", style, new Vector2(50, 200));
        Assert.InRange(layout.Size.X, 25, 50);
    }

    [Fact]
    public void A_link_is_found_under_its_own_letters_only()
    {
        using var game = TestGame.Empty();
        Screen.Resize(2560, 1440);
        const string Text = "Read the <link=\"terms\">terms</link>";
        var label = Canvas("Screen").Text("Text", At.Size(400, 30), Text, Lettering.Body, align: TextAlignment.Right);
        var box = label.RectTransform.ScreenRect;

        // At 1440 high a unit is two pixels, so the box is 800 pixels wide. Aligned right, the
        // link lies 20 pixels from its edge and plain words lie at 200.
        Assert.Equal("terms", label.LinkAt(new Vector2(box.Max.X - 20, box.Center.Y)));
        Assert.Null(label.LinkAt(new Vector2(box.Max.X - 200, box.Center.Y)));
    }
}
