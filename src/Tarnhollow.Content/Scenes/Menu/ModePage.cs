/*
 * Builds the page of ride posters and the ChoiceModePanel that runs it. Build lays the four mode
 * cards and then the town card in one row, each placed by the number of cards already there. A
 * mode card carries a ChoiceModeItem and plays through the hub's panel, while the town card is
 * outside the panel's items and loads its scene directly. The entrance shows the page first and
 * then the cards from left to right.
 */
using Tarnhollow.Common.Loading;
using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Scenes.Town;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Menus.Hub;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>The choice of a ride: a poster for each of the four modes, and one for the town.</summary>
internal static class ModePage
{
    private const int CardWidth = 232;
    private const int CardHeight = 464;

    /// <summary>
    /// Career has to stay first: Build gives the first item the Enter key, the initial selection
    /// and the mission badge.
    /// </summary>
    private static readonly (GameMode Mode, Poster Poster)[] Modes =
    [
        (GameMode.Career, new("Career", "CAREER", "Beat the clock through\n78 missions.", Icons.Trophy, Theme.Gold)),
        (GameMode.Endless, new("Endless", "ENDLESS", "Ride for points\nuntil you crash.", Icons.Endless, Theme.Violet)),
        (GameMode.TimeTrial, new("TimeTrial", "TIME TRIAL", "Score all you can\nin 100 seconds.", Icons.Clock, Theme.Accent)),
        (GameMode.Relax, new("Relax", "RELAX", "Light traffic,\nno clock, no hurry.", Icons.Relax, Theme.Mint)),
    ];

    private static readonly Poster Town =
        new("FreeRide", "FREE RIDE", "Roam the town\nand deliver pizzas.", Icons.Town, Theme.Blue);

    public static ChoiceModePanel Build(RectTransform screen, TitleController hub)
    {
        var page = screen.Page("Modes", "CHOOSE YOUR RIDE");
        page.Back.Does(hub.BtnBack_OnClick);
        var row = page.Root.Group("Posters", At.Center(0, -72, MenuParts.PageWidth, CardHeight));
        List<ChoiceModeItem> items = [.. Modes.Select(mode => AddMode(AddCard(row, mode.Poster), mode.Mode, hub))];
        var town = AddCard(row, Town).WithClickSound().Does(() => LoadingScene.instance.LoadScene(TownScene.Name));
        var townEffect = AddEffect(town);
        // The panel knows only its items, so the town card would stay in view when a mode is
        // chosen unless its effect were hidden here.
        items.ForEach(item => item.btnPlay.Does(townEffect.Hide));

        var career = items[0].btnPlay.Hotkey(Key.Enter, PadButton.South);
        career.Owner.Add<FirstSelected>();
        var cards = items.Select(item => item.btnPlay).Append(town);
        return page.Root.Owner.Add(new ChoiceModePanel
        {
            items = items,
            txtMission = career.Content().Badge("Mission", At.Top(0, 14, 140, 30), "", Theme.Gold),
            rootAnim = page.ShowsWith(cards.Select(card => card.RectTransform.SlideIn(0, -90).WithFade())),
        });
    }

    /// <summary>
    /// The panel is looked up through the hub on the click, because it does not exist yet while the
    /// cards are being made.
    /// </summary>
    private static ChoiceModeItem AddMode(Button card, GameMode mode, TitleController hub) => card.Owner.Add(new ChoiceModeItem
    {
        gameMode = mode,
        btnPlay = card.Does(() => hub.choiceModePanel.Play(mode)),
        effect = AddEffect(card),
    });

    /// <summary>
    /// The group that this effect uses goes on the face of the card's look, while the entrance in
    /// Build slides and fades the card's own transform.
    /// </summary>
    private static TransitionEffect AddEffect(Button card) =>
        card.Owner.Add(new TransitionEffect { group = card.Owner.Require<ControlLook>().Face.Owner.Add<CanvasGroup>() });

    private static Button AddCard(RectTransform row, Poster poster)
    {
        // Four modes and the town make five cards and so four steps, which is why the divisor is
        // the number of modes. The step is (1232 - 232) / 4 = 250, leaving 18 between cards; the
        // town starts at 1000 and ends flush at 1232. The child count is read before the new card
        // joins the row, so nothing but cards may be added to it.
        var pitch = (MenuParts.PageWidth - CardWidth) / Modes.Length;
        var card = row.Button(poster.Name, At.LeftBand(row.ChildCount * pitch, CardWidth), Plates.Card);
        var content = card.Content();

        // The usual sheen would wash the picture out; the card's swell shows that it is pointed at.
        card.Owner.Require<ControlLook>().Sheen.Enabled = false;
        content.Surface("Picture", At.Fill(), poster.Picture);
        content.Picture("Icon", At.Bottom(0, 126, 40, 40), poster.Icon, poster.Color);
        content.Text("Title", At.BottomBand(80, 44, Theme.Gap), poster.Title, Lettering.Title, 34);
        content.Text("Summary", At.BottomBand(24, 54, 18), poster.Summary, Lettering.Body, 17, Theme.MutedText);
        content.Surface("Mark", At.Bottom(0, 12, 56, 4), Plates.Capsule, poster.Color);
        return card;
    }

    /// <summary>
    /// The name is both the card's object name and the picture's file name, so renaming a poster
    /// means renaming its file. The picture is loaded when the poster is constructed, at the size
    /// of the whole card.
    /// </summary>
    private sealed record Poster(string Name, string Title, string Summary, Sprite Icon, Color Color)
    {
        public Sprite Picture { get; } = SvgSprite.Load($"Pictures/Menu/{Name}.svg", CardWidth, CardHeight);
    }
}
