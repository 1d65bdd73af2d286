/*
 * Builds a full-screen choice of rides from a table of five cards, and the ChoiceModePanel that
 * runs it. Draw makes a button inside a place of its own for each card; Build then turns the first
 * four into mode items and gives the last its own way out to the town. Positions in the table tie
 * cards to modes, so its order matters. Play handlers are bound last, since they call the finished
 * panel.
 */
using Tarnhollow.Common.Loading;
using Tarnhollow.Common.Motion;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Menus.Hub;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>The choice of a ride: a card for each of the four modes, and one for the town.</summary>
internal static class ModeScreen
{
    private const string TownScene = "FreeRide";
    private const float CardWidth = 224;
    private const float CardPitch = CardWidth + 2.5f * Theme.Gap;
    private const float PictureHeight = 229;

    /// <summary>
    /// The four modes stand at the numeric values of GameMode, because Build finds a mode's button
    /// with that value as the index. The town must stay last, where Build looks for it. A new mode
    /// therefore goes in before the town, at the place its value gives.
    /// </summary>
    private static readonly Card[] Cards =
    [
        new("Career", "CAREER", Icons.Trophy, "Beat the clock through 78 missions."),
        new("Endless", "ENDLESS", Icons.Endless, "Ride for points until you crash."),
        new("TimeTrial", "TIME TRIAL", Icons.Clock, "Score all you can in 100 seconds."),
        new("Relax", "RELAX", Icons.Relax, "Light traffic, no clock, no hurry."),
        new(TownScene, "FREE RIDE", Icons.Town, "Roam the town and deliver pizza."),
    ];

    public static ChoiceModePanel Build(RectTransform screen, TitleController hub)
    {
        var root = screen.Surface("Modes", At.Fill(), null, Color.Clear).Solid().RectTransform.Hidden();
        var backdrop = root.Backdrop();
        var header = root.Group("Header", At.TopBand(Theme.Margin, 64, Theme.Margin));
        header.SecondaryButton("Back", At.Left(0, 0, 148, Theme.ButtonHeight), "BACK", Icons.Back)
            .Hotkey(Key.Escape, PadButton.East).Does(hub.BtnBack_OnClick);
        header.Text("Title", At.Size(700, 64), "CHOOSE YOUR RIDE", Lettering.Title, 46);

        // The array makes each card be drawn once; a lazy sequence would draw them again whenever
        // it was enumerated.
        var buttons = Cards.Select((card, index) => Draw(root, card, index)).ToArray();
        buttons[0].Hotkey(Key.Enter, PadButton.South);
        buttons[^1].WithClickSound().Does(LeaveForTown);
        // The entrance moves and fades the place around each button, not the button, which has a
        // CanvasGroup of its own for the TransitionEffect.
        TweenAnimationBase[] cardsIn = [.. buttons.Select(button => ((RectTransform)button.Transform.Parent!).SlideIn(0, -80).WithFade())];
        var panel = root.Owner.Add(new ChoiceModePanel
        {
            items = [.. Enum.GetValues<GameMode>().Select(mode => Item(buttons[(int)mode], mode))],
            rootAnim = root.Staggered([backdrop.FadeIn(), header.FadeIn(), .. cardsIn]),
            txtMission = buttons[0].Content().Badge("Mission", At.Top(0, 20, 148, 30), "", Theme.Gold),
        });
        foreach (var item in panel.items)
            item.btnPlay.Does(() => panel.Play(item.gameMode));
        return panel;
    }

    /// <summary>
    /// The town has no ChoiceModeItem and does not pass through the panel's Play, so the menu music
    /// is stopped here before the scene is loaded.
    /// </summary>
    private static void LeaveForTown()
    {
        AudioManager.Instance.StopMenuMusic();
        LoadingScene.instance.LoadScene(TownScene);
    }

    private static ChoiceModeItem Item(Button button, GameMode mode) => button.Owner.Add(new ChoiceModeItem
    {
        btnPlay = button,
        gameMode = mode,
        effect = button.Owner.Add(new TransitionEffect { group = button.Owner.Add<CanvasGroup>() }),
    });

    private static Button Draw(RectTransform root, Card card, int index)
    {
        // Offsets are counted from the middle of the row: with five cards, index 0 lies two
        // pitches to the left, 2 in the centre and 4 two pitches to the right. Dividing by 2f
        // keeps an even number centred too, as four cards would start at -1.5.
        var place = At.Center((index - (Cards.Length - 1) / 2f) * CardPitch, -24, CardWidth, 420);
        var button = root.Group($"{card.Name} place", place).Button(card.Name, At.Fill(), Plates.Window);
        var content = button.Content();
        content.Surface("Picture", At.TopBand(Theme.Gap, PictureHeight, Theme.Gap), card.Picture);
        // The emblem, title and line are all placed from PictureHeight and move with it. At 229
        // the title takes 277 to 317 and the line starts at 323.
        content.Surface("Emblem", At.Top(0, PictureHeight - 22, 60, 60), Plates.Capsule, Theme.Accent)
            .RectTransform.Picture("Icon", At.Size(34, 34), card.Icon);
        content.Text("Title", At.TopBand(PictureHeight + 48, 40, Theme.Gap), card.Title, Lettering.Title, 32);
        content.Text("Line", At.TopBand(PictureHeight + 94, 60, 2 * Theme.Gap), card.Line, Lettering.Body, 19, Theme.MutedText, TextAlignment.Top);
        return button;
    }

    /// <summary>
    /// The name serves as object name and picture file name, and for the town it is also the name
    /// of the scene to load.
    /// </summary>
    private sealed record Card(string Name, string Title, Sprite Icon, string Line)
    {
        public Sprite Picture { get; } = SvgSprite.Load($"Pictures/Modes/{Name}.svg", 200, 220, pixelsPerUnit: 3);
    }
}
