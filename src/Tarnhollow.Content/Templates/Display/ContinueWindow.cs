/*
 * Builds the hidden offer and hands its live parts to a ContinuePopup, which supplies the reason,
 * price and balance and runs the timer ring. The buttons are wired last, because their handlers
 * are methods of that component, while the component itself needs the finished buttons.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Ride.Result;

namespace Tarnhollow.Content.Templates.Display;

/// <summary>The offer to continue: a heart in a ring that runs down, and the price.</summary>
internal static class ContinueWindow
{
    public static ContinuePopup Build(RectTransform screen)
    {
        // The title starts empty because it serves as continueReasonTxt.
        var popup = screen.Popup("Continue offer", "", 560, 464);
        popup.Root.Hidden();
        var body = popup.Body;

        var dial = body.Group("Dial", At.Top(0, 0, 168, 168));
        dial.Glow("Glow", At.Fill(-60), Theme.Red.WithAlpha(0.35f));
        dial.Surface("Track", At.Fill(), Ornaments.Ring, Theme.Ink.WithAlpha(0.7f));
        var timer = dial.Surface("Timer", At.Fill(), Ornaments.Ring, Theme.Accent);
        timer.Fill = FillMethod.Clockwise;
        // The entrance tween is reused as a heartbeat: it runs from 0.88 to full size and back,
        // half a second each way, without end.
        dial.Picture("Heart", At.Center(0, -4, 96, 96), Treasure.Heart).RectTransform
            .PopIn(fromScale: 0.88f, seconds: 0.5f).Endless(Engine.Tweening.LoopType.Yoyo);
        body.Text("Question", At.TopBand(180, 44), "KEEP RIDING?", Lettering.Title);
        body.Text(
            "Promise", At.TopBand(224, 28), "Carry on from here, with all you have earned.", Lettering.Body, 18, Theme.MutedText);

        var decline = body.SecondaryButton("Decline", At.BottomLeft(0, Theme.Gap, 200, Theme.ButtonHeight), "NO, THANKS");
        var yes = body.Button("Continue", At.BottomRight(0, Theme.Gap, 296, Theme.ButtonHeight), Plates.Primary)
            .Hotkey(Key.Enter, PadButton.South);
        // The right inset of 108 keeps the word off the price pill, which takes up 12 to 100 units
        // from that edge.
        yes.Content().Text("Text", At.Fill(20, 0, 108, 0), "CONTINUE", Lettering.Heading, color: Color.White);
        var price = yes.Content().Pill("Price", At.Right(12, 0, 88, 34), Treasure.Gem);
        price.Style = price.Style with { Alignment = TextAlignment.Center, Size = 24 };

        var offer = popup.Root.Owner.Add(new ContinuePopup
        {
            continueReasonTxt = popup.Title,
            continuePriceTxt = price,
            balanceTxt = body.Pill("Balance", At.TopRight(0, 0, 120, 36), Treasure.Gem, Theme.Blue),
            fillTime = timer,
            yesBtn = yes,
            noBtn = popup.Close,
            freeBtn =
                decline.Owner.Add(new FreeBtn { Button = decline, rootAnim = decline.RectTransform.PopIn(fromScale: 0.8f) }),
            anim = popup.Root.Staggered(popup.Window.PopIn(fromScale: 0.7f)),
        });
        yes.Does(offer.YesClicked);
        popup.Close.Does(offer.NoClicked);
        // Here NO, THANKS leads to FreeClicked, and the popup's close button to NoClicked.
        decline.Does(offer.FreeClicked);
        return offer;
    }
}
