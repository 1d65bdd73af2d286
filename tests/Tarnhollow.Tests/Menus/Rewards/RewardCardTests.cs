/*
 * Assembles a reward card from bare parts and samples its opening animation at fixed moments.
 * Switching the toggle on starts the sequence.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Menus.Rewards;

namespace Tarnhollow.Tests.Menus.Rewards;

public class RewardCardTests
{
    [Fact]
    public void A_card_flips_then_pops_then_shows_its_text()
    {
        using var game = TestGame.Empty();
        var slot = Ui.Canvas("Screen").Group("Slot", At.Size(200, 300));
        var body = slot.Group("Body", At.Fill());
        var text = body.Group("Text", At.Fill()).Owner.Add<CanvasGroup>();
        var toggle = slot.Owner.Add<Toggle>();
        var card = slot.Owner.Add(
            new BaseRewardItem { objContent = body.Owner, txtCvg = text, toggle = slot.Owner.Add<ToggleHelper>() });
        // The card must begin hidden, or the flip would have nothing to reveal.
        card.ItemOff();
        game.Step();
        Assert.False(body.Owner.IsActiveSelf);

        toggle.IsOn = true;
        // The samples add up to 0.1, 0.35, 0.5 and 1 second: turning, scale near 0.9, scale near
        // 0.95 with the text still invisible, and finished.
        game.Run(0.1f);
        Assert.InRange(body.EulerAngles.Y, 1, 89);
        game.Run(0.25f);
        Assert.Equal(0.9f, body.LocalScale.X, 0.02f);
        game.Run(0.15f);
        Assert.Equal(0.95f, body.LocalScale.X, 0.02f);
        Assert.Equal(0, text.Alpha);

        game.Run(0.5f);
        Assert.Equal((true, Vector3.Zero, Vector3.One), (body.Owner.IsActiveSelf, body.EulerAngles, body.LocalScale));
        Assert.Equal(1, text.Alpha);
    }
}
