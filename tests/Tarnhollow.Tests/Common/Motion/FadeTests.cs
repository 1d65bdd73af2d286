/*
 * Reopens a panel two frames into its fade-out, and checks that it ends fully opaque and catches
 * clicks again, so an interrupted hide leaves nothing behind.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Ui;
using static Tarnhollow.Content.Kit.Ui;

namespace Tarnhollow.Tests.Common.Motion;

public class FadeTests
{
    [Fact]
    public void A_panel_that_is_reopened_while_it_fades_away_takes_clicks()
    {
        using var game = TestGame.Empty();
        var fade = Canvas("Screen").Group("Panel", At.Fill()).FadeIn();
        fade.Hide();
        game.Step(2);

        fade.Show();
        game.Run(1);

        Assert.True(fade.Owner.Require<CanvasGroup>() is { Alpha: 1, BlocksRaycasts: true });
    }
}
