/*
 * Covers the shared interface helpers: number abbreviations and colours as text, the dropdown,
 * trigger listeners, pivots, the reward popup and the countdown. Text checks run under a chosen
 * culture through In, since the decimal sign follows the current one. The others build a small
 * canvas in an empty game, act on it, and compare what is shown or called back.
 */
using System.Globalization;
using Tarnhollow.Common.AdOverlays;
using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Utilities;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Tests.Common.Interface;

public sealed class InterfaceHelperTests
{
    /// <summary>
    /// The two differ in where they start and how they round. At 999,999.9 the library gives
    /// 1000.0k while the game cuts to 999999, and the game keeps two decimals where the library
    /// keeps at most one. At 5e21 the library stays at its suffix E, while the game goes on with
    /// letters.
    /// </summary>
    [Theory]
    [InlineData("", 999, "999", "999")]
    [InlineData("", 1500, "1.5k", "1500")]
    [InlineData("", 999_999.9, "1000.0k", "999999")]
    [InlineData("", 2e6, "2M", "2.00M")]
    [InlineData("", 2_147_483_647, "2.1B", "2.15B")]
    [InlineData("", 5e21, "5000E", "5.00g")]
    [InlineData("de-DE", 1500, "1,5k", "1500")]
    [InlineData("de-DE", 2_147_483_647, "2,1B", "2,15B")]
    public void TheTwoAbbreviationsStayApartInTheLocalesWay(string culture, double number, string ofLibrary, string ofGame) =>
        Assert.Equal((ofLibrary, ofGame), In(culture, () => (CommonHelper.AbbreviateNumber(number, 1000), Kestra_Master.AbbreviateNumber(number))));

    [Fact]
    public void AbbreviationsAndColoursReadBackOrAreRefused()
    {
        Assert.Equal(2500, In("", () => CommonHelper.ExpandAbbreviatedNumber("2.5k")));
        Assert.Equal(2500, In("de-DE", () => CommonHelper.ExpandAbbreviatedNumber("2,5k")));
        Assert.Equal(("12,345", "12.345"), (In("", () => CommonHelper.FormatNumber(12345)), In("de-DE", () => CommonHelper.FormatNumber(12345))));
        // An unknown suffix is named in an ArgumentException, whereas text without any number
        // fails as a FormatException.
        var refusal = Assert.Throws<ArgumentException>(() => CommonHelper.ExpandAbbreviatedNumber("3X"));
        Assert.Equal("Invalid suffix: X", refusal.Message);
        Assert.Throws<FormatException>(() => CommonHelper.ExpandAbbreviatedNumber("abc"));

        // Compares the quotient with 1, because a fixed number of decimals means nothing for
        // values near 1e156. Each letter adds three zeros: from "ab" at 1e84 to "az" are 24 steps,
        // and 84 + 72 gives 156.
        foreach (var (text, number) in new[] { ("12345", 12345), ("1.5M", 1.5e6), ("3ab", 3e84), ("2az", 2e156) })
            Assert.Equal(1, In("", () => Kestra_Master.ExpandAbbreviatedNumber(text)) / number, precision: 9);
        Assert.Equal(1.5e6, In("de-DE", () => Kestra_Master.ExpandAbbreviatedNumber("1,50M")), precision: 6);

        // The short form doubles each digit, so f80 becomes FF8800, and the missing alpha becomes
        // FF.
        Assert.Equal("#FF8800FF", Kestra_Master.ColorToHex(CommonHelper.HexToColor("#f80")));
        // Text without a leading # is refused even if its digits are valid, as are empty text and
        // null; all give black instead of an exception.
        foreach (var notAColour in new[] { "zz", "bad", "FF0000", "", null })
            Assert.Equal(Color.Black, Kestra_Master.HexToColor(notAColour));
    }

    [Fact]
    public void ADropdownHighlightsItsSelectionAndReportsAClick()
    {
        using var game = TestGame.Empty();
        var body = Ui.Canvas("Screen").Dimmer("Dropdown");
        var list = body.Group("List", At.Size(200, 200));
        // Starts one unit high, so it can match the selected row below only if the dropdown
        // resizes it.
        var highlight = list.Group("Highlight", At.Size(200, 1));
        // One row more than there are choices: the third must be hidden, or its "Spare" would turn
        // up among the shown texts.
        var items = Enumerable.Range(0, 3).Select(row => Row(list, row)).ToList();
        var outside = body.Owner.Add<Button>();
        var dropdown = body.Owner.Add(
            new DropdownCustom { items = items, content = list.Owner, selectItem = highlight, bodyButton = outside });
        string? chosen = null;
        dropdown.Init();
        dropdown.SetContent(["Tilt", "Buttons"], "Buttons", new Point3(300, 300, 0), text => chosen = text);
        game.Step();

        Assert.Equal(["Tilt", "Buttons"], game.ShownTexts());
        Assert.Equal(items[1].Rect.ScreenRect, highlight.ScreenRect);
        game.ClickText("Tilt");
        // A click on a row reports its text and closes the whole dropdown.
        Assert.Equal(("Tilt", false), (chosen, body.Owner.IsActiveSelf));
    }

    [Fact]
    public void TriggerListenersAreAddedAndRemovedOneByOneOrAll()
    {
        using var game = TestGame.Empty();
        var trigger = Ui.Canvas("Screen").Dimmer("Pad").Owner.Add<EventTrigger>();
        var heard = "";
        // Kept in a variable because removal needs the same delegate; a second lambda with the
        // same body would not match.
        Action<PointerEvent> first = _ => heard += "a";
        trigger.AddEventTriggerListener(PointerEventType.PointerDown, first);
        trigger.AddEventTriggerListener(PointerEventType.PointerDown, _ => heard += "b");
        game.ClickAt(Screen.Size / 2);
        trigger.RemoveEventTriggerListener(PointerEventType.PointerDown, first);
        game.ClickAt(Screen.Size / 2);
        trigger.RemoveAllEventTriggerListener(PointerEventType.PointerDown);
        game.ClickAt(Screen.Size / 2);

        // The first click adds "ab", the second "b" after one removal, and the third nothing.
        Assert.Equal("abb", heard);
    }

    [Fact]
    public void ANewPivotLeavesATurnedRectangleInPlace()
    {
        using var game = TestGame.Empty();
        // Scaled by half and turned by 30 degrees, since a pivot shift that ignored either would
        // still pass on a plain rectangle.
        var rect = Ui.Canvas("Screen").Group("Box", At.Fill(100));
        (rect.LocalScale, rect.LocalEulerAngles) = (new Vector3(0.5f), new Vector3(0, 0, 30));
        var before = rect.ScreenRect;
        rect.SetPivot(new Vector2(0, 1));

        // Allows for float rounding in the turned corner.
        Assert.InRange(Vector2.Distance(before.Min, rect.ScreenRect.Min), 0, 0.01f);
    }

    [Fact]
    public void TheRewardPopupAndTheCountdownWorkOverAPausedGame()
    {
        using var game = TestGame.Empty();
        // Stops game time, so the popup and the countdown can move on only by unscaled time.
        Clock.TimeScale = 0;
        var screen = Ui.Canvas("Screen");
        var root = screen.Group("Popup", At.Fill()).Hidden();
        var offer = root.Group("Offer", At.Fill()).Hidden();
        var popup = root.Owner.Add(new ConfirmRewardPopup { content = [offer.Owner] });
        var time = screen.Text("Time", At.Size(80, 40), "", Lettering.Figure);
        var fill = screen.Bar("Bar", At.Size(80, 10), Color.White);
        screen.Owner.Add(new BreakAdsUI { content = time.Owner, _timeTxt = time, _fillCountDown = fill }).DisplayTime(3);

        var rewards = 0;
        popup.Show(0, () => rewards++);
        game.Run(0.5f);
        // After 0.5 s the popup has reached full size, and the 2.5 s left are shown as 2.
        Assert.Equal((Vector3.One, "2"), (offer.LocalScale, time.Text));
        // The second confirmation comes after the popup has paid, and the next popup is cancelled,
        // so the count must stay at 1.
        popup.Confirm();
        popup.Confirm();
        popup.Show(0, () => rewards++);
        popup.Cancel();
        // Brings the total to 3.05 s, just past the countdown's 3 s, when its content must be
        // gone.
        game.Run(2.55f);
        Assert.Equal((1, false, false), (rewards, root.Owner.IsActiveSelf, time.Owner.IsActiveSelf));
    }

    /// <summary>
    /// Stacks rows in bands 40 high; the "Spare" label gives away a row that was never filled.
    /// </summary>
    private static DropdownItem Row(RectTransform list, int index)
    {
        var row = list.Panel("Row", At.TopBand(40 * index, 40));
        var label = row.Text("Text", At.Fill(), "Spare", Lettering.Body);
        return row.Owner.Add(new DropdownItem { Button = row.Owner.Add<Button>(), Label = label, Rect = row });
    }

    /// <summary>Reads a value with the given locale as the player's own; "" stands for the invariant one.</summary>
    private static T In<T>(string culture, Func<T> read)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            return read();
        }
        finally
        {
            // Restores the culture even if the read throws, so it does not leak into what runs
            // next on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }
}
