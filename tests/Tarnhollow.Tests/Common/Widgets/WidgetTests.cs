/*
 * Drives the interface widgets as a player would, with clicks, drags and passing time on a canvas,
 * and then reads back sizes, positions, texts and voices. Each test opens an empty TestGame,
 * builds a small tree of elements and adds the widget to it with its settings. Positions on screen
 * are in pixels with the origin at the bottom left, while element sizes are in canvas units, and
 * several expected numbers depend on that difference.
 */
using Tarnhollow.Common.Sound;
using Tarnhollow.Common.Widgets;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Tests.Common.Widgets;

public sealed class WidgetTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGridCentresItsLastLine(bool isVertical)
    {
        using var game = TestGame.Empty();
        var parent = Ui.Canvas("Screen").Group("Parent", At.BottomLeft(0, 0, 400, 400));
        var content = parent.Group("Content", At.Size(0, 0));
        // A hidden child must not take up a cell; if it did, the five items would each move on by
        // one.
        content.Group("Skipped", At.Size(100, 100)).Hidden();
        var items = Enumerable.Range(0, 5).Select(_ => content.Group("Item", At.Size(100, 100))).ToList();
        content.Owner.Add(new GridControlSize
        {
            isVertical = isVertical,
            mainParent = parent,
            numberOfItemInRow = 3,
            numberOfItemInCol = 3,
            widthItem = 100,
            heightItem = 100,
            spaceOfRow = 10,
            spaceOfCol = 10,
            topDistance = 5,
            leftDistance = 5,
            isAlignmentCenter = true,
        }).ResetAllItems();

        // Screen heights count from the bottom, so 400 minus y gives the distance from the top.
        // Three items of 100 spread over 400 leave gaps of 50, hence centres 50, 200 and 350; the
        // two of the last line keep that pitch of 150 around the middle, at 125 and 275. The lines
        // lie at 5 + 50 = 55 and 55 + 100 + 10 = 165.
        var fromTopLeft = items.Select(item => (item.ScreenRect.Center.X, 400 - item.ScreenRect.Center.Y));
        (float Across, float Along)[] expected = [(50, 55), (200, 55), (350, 55), (125, 165), (275, 165)];
        Assert.Equal(expected.Select(at => isVertical ? at : (at.Along, at.Across)), fromTopLeft);
        // The length is 5 + 100 + 10 + 100 = 215, with no spacing after the last line; the other
        // side is the parent's 400.
        Assert.Equal(isVertical ? new(400, 215) : new Vector2(215, 400), content.Size);
    }

    /// <summary>
    /// On a sample of 1000 by 500, covering it takes the longer side and fitting inside takes the
    /// shorter.
    /// </summary>
    [Theory]
    [InlineData(KeepRatio.Mode.FullSample, 1000)]
    [InlineData(KeepRatio.Mode.FullObject, 500)]
    public void ASquareCoversOrFitsItsSample(KeepRatio.Mode mode, float side)
    {
        using var game = TestGame.Empty();
        var sample = Ui.Canvas("Screen").Group("Sample", At.Size(1000, 500));
        var square = sample.Group("Square", At.Fill());
        square.Owner.Add(new KeepRatio { SampleRect = sample, Mode1 = mode, PlayAtStart = true });
        game.Step();

        Assert.Equal(new Vector2(side), square.Size);
    }

    [Theory]
    [InlineData(1025, 0.25f, 2)]
    [InlineData(1024, 0.25f, 0)]
    [InlineData(1025, 0.45f, 0)]
    public void OnlyQuickTapsInsideTheCornerCountInThrees(float x, float pauseSeconds, int expected)
    {
        using var game = TestGame.Empty();
        var gestures = 0;
        new SceneObject("Taps").Add(new TripleTapDetector { onTripleTap = () => gestures++ });
        // Seven taps make two full threes with one left over. A count that did not start afresh
        // after each gesture would report five.
        for (var tap = 0; tap < 7; tap++)
        {
            game.ClickAt(new Vector2(x, 700));
            game.Run(pauseSeconds);
        }

        Assert.Equal(expected, gestures);
    }

    [Fact]
    public void DraggedElementsStayUnderThePointerOnAScaledCanvas()
    {
        using var game = TestGame.Empty();
        // At this size a canvas unit is two pixels, so the handle's centre starts at pixel 100.
        // Moving it by 600 units instead of 600 pixels would carry it to 1300.
        Screen.Resize(2560, 1440);
        var screen = Ui.Canvas("Screen");
        var handle = screen.Panel("Handle", At.BottomLeft(0, 0, 100, 100));
        var marker = screen.Panel("Marker", At.Size(100, 100));
        var reading = screen.Text("Reading", At.Top(0, 0, 200, 40), "", Lettering.Body);
        handle.Owner.Add<UIDragHandler>();
        marker.Owner.Add(new UIDragObject { rect = marker, tmp = reading });
        game.Drag(new(100, 100), new(700, 100));
        game.Drag(Screen.Size / 2, new(1920, 360));

        Assert.Equal(700, handle.ScreenRect.Center.X, tolerance: 1f);
        // The reading is the marker's place as a share of the screen: 1920 / 2560 and 360 / 1440.
        Assert.Equal("0.75,0.25", reading.Text);
    }

    [Fact]
    public void AToggleServiceRestylesItsButtonAndClicksOnlyAsItGoesOn()
    {
        using var game = TestGame.Empty();
        var plate = Ui.Canvas("Screen").Panel("Switch", At.Size(200, 60));
        var label = plate.Text("Text", At.Fill(), "", Lettering.Body);
        var custom = plate.Owner.Add(new ButtonCustom { type = ButtonType.TextOnly });
        var toggle = plate.Owner.Add<Toggle>();
        plate.Owner.Add(new ToggleService { isOn = () => custom.CustomTxt("On"), isOff = () => custom.CustomTxt("none") });
        var voices = AudioPlayer.Ins.Setting.ListAudioTypes[0].ListCurrentAud;

        toggle.IsOn = true;
        Assert.Single(voices);
        // The click of switching on has to fade out of the list first, or a voice heard after
        // switching off could not be told from it.
        game.Run(1);
        toggle.IsOn = false;
        custom.CustomButtonColor("#f00");
        // Going off makes no click, "none" leaves the label as it was, and a button of type
        // TextOnly does not pass the colour on to its image.
        Assert.Equal((0, "On", Color.White), (voices.Count, label.Text, plate.Owner.Require<Image>().Color));
    }
}
