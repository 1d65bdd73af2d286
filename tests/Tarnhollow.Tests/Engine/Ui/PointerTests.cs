/*
 * Plays the pointer against buttons, lists, tabs and sliders on a canvas in an empty TestGame. The
 * tests lay out the controls, send clicks and drags in screen pixels, then read counters or the
 * controls' own values. Some step the game once before the first look at the layout. The last test
 * measures memory instead, over repeated frames of stepping and painting.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using static Tarnhollow.Content.Kit.Ui;

namespace Tarnhollow.Tests.Engine.Ui;

public class PointerTests
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 1024 x 768 gives 0.8 by its
    /// width, 2560 x 1080 gives 1.5 by its height.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(1280, 720, 1)]
    [InlineData(2560, 1080, 1.5f)]
    public void A_button_keeps_to_its_corner_when_the_window_changes_shape(int width, int height, float scale)
    {
        using var game = TestGame.Empty();
        var clicks = 0;
        var button = Canvas("Screen").PrimaryButton("Go", At.BottomRight(20, 10, 200, 50), "GO").Does(() => clicks++);
        game.Step();

        Screen.Resize(width, height);
        // The button covers 20 to 220 units from the right edge and 10 to 60 from the bottom, so
        // 215 hits it and 225 misses.
        game.ClickAt(new Vector2(width - 215 * scale, 55 * scale));
        game.ClickAt(new Vector2(width - 225 * scale, 55 * scale));

        Assert.Equal(1, clicks);
        Assert.Equal(200 * scale, button.RectTransform.ScreenRect.Width, 0.01f);
    }

    [Fact]
    public void A_click_needs_an_enabled_button_and_a_release_on_it()
    {
        using var game = TestGame.Empty();
        var clicks = 0;
        var screen = Canvas("Screen");
        var group = screen.Owner.Add<CanvasGroup>();
        var button = screen.PrimaryButton("Go", At.Size(200, 50), "GO").Does(() => clicks++);

        // The press lands on the button and the release in the corner, which must not count as a
        // click.
        game.Drag(Screen.Size / 2, Vector2.Zero);
        Action<bool>[] switches =
            [on => button.Interactable = on, on => group.Interactable = on, on => group.BlocksRaycasts = on];
        foreach (var set in switches)
        {
            set(false);
            game.ClickAt(Screen.Size / 2);
            set(true);
        }

        Assert.Equal(0, clicks);
        // This click also proves that the switches were put back and that the button worked all
        // along.
        game.Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_a_click_and_its_hidden_items_cannot_be_reached()
    {
        using var game = TestGame.Empty();
        List<string> clicked = [];
        var list = Canvas("Screen").ScrollList("List", At.Size(300, 200));
        foreach (var name in new[] { "A", "B", "C", "D", "E", "F" })
            list.Content.SecondaryButton(name, At.Size(260, 56), name).Does(() => clicked.Add(name));
        game.Step();
        // Four items of 56 units already fill 224, so E starts below the 200 units that the list
        // shows.
        Assert.False(game.CanClick("E"));

        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 300));
        game.Run(2);
        game.Click("F");

        // F alone is recorded, so the drag that began over the list clicked nothing.
        Assert.Equal(["F"], clicked);
        Assert.Equal(0, list.VerticalPosition, 0.001f);
        Assert.False(game.CanClick("A"));
    }

    [Fact]
    public void A_choice_keeps_one_tab_on_and_a_slider_follows_the_pointer_to_its_end()
    {
        using var game = TestGame.Empty();
        var screen = Canvas("Screen");
        var tabs = screen.Choice("Quality", At.Top(0, 40, 300, 48), "LOW", "HIGH");
        var slider = screen.Slider("Volume", At.Size(300, 36));

        // The second HIGH presses a tab that is already on, which must not turn it off.
        foreach (var text in new[] { "LOW", "HIGH", "HIGH" })
            game.ClickText(text);
        Assert.Equal([false, true], tabs.Select(tab => tab.IsOn));

        game.Click(slider);
        Assert.Equal(0.5f, slider.Value, 0.01f);
        game.Drag(Screen.Size / 2, Screen.Size);
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void A_screen_in_use_allocates_nothing_from_frame_to_frame()
    {
        using var game = TestGame.Empty();
        var body = Canvas("Screen").Popup("Popup", "TITLE", 640, 480).Body.Column("Column", At.Fill());
        var score = body.Text("Score", At.Size(200, 40), "", Lettering.Hud);
        var button = body.PrimaryButton("Go", At.Size(200, 56), "GO", Icons.Play).Hotkey(Key.Enter);
        body.ScrollList("List", At.Size(200, 80)).Content.Spinner("Spinner", At.Size(100, 100));
        body.TextField("Age", At.Size(200, 50)).Select();
        game.Step();
        InputFeed.MoveMouse(button.RectTransform.ScreenRect.Center);
        var list = new DrawList();
        // A first round takes the one-time allocations, such as buffers that grow, out of the
        // measurement.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Without vertices the zero above would only show that nothing was painted.
        Assert.False(list.Vertices.IsEmpty);

        void Play()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                // The number changes on each frame, and reaches four digits at frame 28 with 1036,
                // so text is laid out anew during the measurement.
                score.SetNumber(frame * 37, "N0", suffix: " m");
                game.Step();
                Overlay.Paint(list);
            }
        }
    }
}
