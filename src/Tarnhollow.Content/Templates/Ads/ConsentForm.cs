/*
 * Puts a two-button question over a backdrop and reports the choice through the callback: false
 * for NO ADS, true for ALLOW ADS. The popup is built without a way to close it, so the question
 * ends only in one of those answers. Nothing here stores the answer or takes the form down; that
 * falls to whoever supplies the callback.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;

namespace Tarnhollow.Content.Templates.Ads;

/// <summary>The question that a new player is asked before any ad loads.</summary>
internal static class ConsentForm
{
    private const float RowHeight = 72;

    public static void Build(RectTransform screen, Action<bool> answer)
    {
        screen.Backdrop();
        var popup = screen.Popup("Form", "MAY WE SHOW YOU ADS?", 720, 440, closable: false);
        // The popup root's own image is made transparent, so that it does not darken the backdrop
        // laid beneath it.
        popup.Root.Owner.Require<Image>().Alpha = 0;
        popup.Window.MoveTo(At.Center(0, -56, 720, 440));
        popup.Root.Logo(At.Center(0, 248, 360, 108));

        (Sprite Icon, string Heading, string Text)[] points =
        [
            (Icons.Bike, "Only our own bikes", "Now and then between rides, and never during one."),
            (Icons.Gift, "Triple pay", "Watch one after a ride, if you like, for three times the cash."),
            (Icons.Shield, "Nobody follows you", "The ads come with the game, and are counted on this computer."),
        ];
        for (var i = 0; i < points.Length; i++)
        {
            var row = popup.Body.Group("Point", At.TopBand(i * (RowHeight + Theme.Gap), RowHeight));
            row.Well("Badge", At.Left(0, 0, 64, 64)).Picture("Icon", At.Size(36, 36), points[i].Icon, Theme.Mint);
            // In a row of 72 units the heading takes 6 to 36 from the top and the text 36 to 66,
            // both clear of the 64-unit badge.
            row.Text("Heading", At.Fill(84, 6, 0, 36), points[i].Heading, Lettering.Heading, 22, align: TextAlignment.Left);
            row.Text("Text", At.Fill(84, 36, 0, 6), points[i].Text, Lettering.Body, 19, Theme.MutedText, TextAlignment.Left);
        }

        popup.Body.SecondaryButton("Decline", At.BottomLeft(0, Theme.Gap, 324, Theme.ButtonHeight), "NO ADS")
            .Hotkey(Key.Escape, PadButton.East).Does(() => answer(false));
        popup.Body.PrimaryButton("Accept", At.BottomRight(0, Theme.Gap, 324, Theme.ButtonHeight), "ALLOW ADS", Icons.Check)
            .Hotkey(Key.Enter, PadButton.South).Does(() => answer(true));
    }
}
