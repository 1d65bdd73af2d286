/*
 * Checks where clipped content fades at its edges and where it stays sharp. Two tests build
 * scrolling content, step the game so that it is laid out, and inspect the batches that
 * Overlay.Paint produces. The third calls EdgeFade.Meet directly, to see how the fades of nested
 * clips combine.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;
using static Tarnhollow.Content.Kit.Ui;

namespace Tarnhollow.Tests.Engine.Ui;

public class SoftEndsTests
{
    private const float Fade = Theme.SoftEnds;

    // The scroll and the fades are in units; the scroll is counted from the start, or from the end.
    [Theory]
    [InlineData(1280, 720, 0, false, 0, Fade)]
    [InlineData(1280, 720, 10, false, 10, Fade)]
    [InlineData(1280, 720, 300, false, Fade, Fade)]
    [InlineData(1280, 720, 20, true, Fade, 20)]
    [InlineData(1280, 720, 0, true, Fade, 0)]
    [InlineData(2560, 1440, 300, false, Fade, Fade)]
    [InlineData(2560, 1440, 20, true, Fade, 20)]
    public void A_scrolling_row_fades_out_only_towards_more_and_narrows_the_fade_near_an_end(
        int width, int height, float scrolled, bool fromEnd, float left, float right)
    {
        using var game = TestGame.Empty();
        Screen.Resize(width, height);
        var list = Canvas("Screen").ScrollList("Row", At.Size(300, 120), horizontal: true);
        // Ten items of 100 units in a row of 300 leave at least 700 to scroll, so a scroll of 300
        // has more than a full fade hidden on both sides.
        for (var i = 0; i < 10; i++)
            list.Content.SecondaryButton($"Item {i}", At.Size(100, 56), $"{i}");
        game.Step();

        var travel = list.Content.Size.X - list.Viewport.Size.X;
        // The position is a fraction of the travel. With a travel of 700, 20 units from the end
        // would be 680 / 700.
        list.HorizontalPosition = (fromEnd ? travel - scrolled : scrolled) / travel;
        var batches = Painted();

        var scale = height / 720f;
        var clipped = batches.Where(batch => batch.Clip is not null).ToList();
        Assert.NotEmpty(clipped);
        // A fade is no wider than what is hidden beyond its edge: scrolled by 10 units, the left
        // fade is 10, or 0 at the very start. Batches hold pixels, hence the scale.
        Assert.All(clipped, batch => Assert.Equal(new EdgeFade(left * scale, 0, right * scale, 0), batch.Fade, Near));
        Assert.All(batches.Except(clipped), batch => Assert.True(batch.Fade.IsNone));
    }

    [Fact]
    public void A_window_without_more_to_show_and_a_plain_mask_stay_sharp()
    {
        using var game = TestGame.Empty();
        var screen = Canvas("Screen");
        var shortRow = screen.ScrollList("Short", At.Left(0, 0, 300, 120), horizontal: true);
        shortRow.Content.SecondaryButton("Only", At.Size(100, 56), "ONLY");
        var plain = screen.Surface("Plain", At.Right(0, 0, 300, 120), null).RectTransform;
        plain.Owner.Add<Mask>();
        var wide = plain.Group("Wide", At.Size(900, 100));
        // This content does overflow, 900 units in 300, but its mask was added without a fade.
        plain.Owner.Add(new ScrollView { Content = wide, Horizontal = true });
        wide.SecondaryButton("Inside", At.Size(100, 56), "IN");
        game.Step();

        Assert.All(Painted(), batch => Assert.True(batch.Fade.IsNone, $"{batch.Clip}"));
    }

    [Theory]
    [InlineData(20, 7)]
    [InlineData(0, 7)]
    [InlineData(-20, 5)]
    public void A_clip_within_a_faded_one_keeps_the_fade_of_the_edge_that_lies_further_in(float innerLeft, float left)
    {
        var outer = new Rect(0, 0, 300, 100);
        var inner = new Rect(innerLeft, 20, 100, 50);

        // With the inner left edge at -20, the outer edge at 0 lies further in and its fade of 5
        // wins; at 20 or level with it, the inner 7 does. The other inner edges lie inside the
        // outer clip in all rows.
        var fade = EdgeFade.Meet(outer, new EdgeFade(5, 5, 5, 5), inner, new EdgeFade(7, 0, 3, 0));

        Assert.Equal(new EdgeFade(left, 0, 3, 0), fade);
    }

    private static bool Near(EdgeFade expected, EdgeFade actual) =>
        Vector4.Distance(expected.ToVector4(), actual.ToVector4()) < 0.01f;

    private static DrawBatch[] Painted()
    {
        var list = new DrawList();
        Overlay.Paint(list);
        return list.Batches.ToArray();
    }
}
