using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Services;
using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Content.Templates.Ads;

/// <summary>
/// What the local services put on screen. Each view is a canvas of its own, over the game and across scene changes.
/// </summary>
internal sealed class ServiceViews : IServiceViews
{
    private const int InScreenOrder = 900;
    private const int FullScreenOrder = 30_000;

    public SceneObject ShowAd(AdShowing showing) => showing.IsFullScreen
        ? Layer("Full-screen ad", holdsGame: true, screen => AdPoster.Build(screen, showing))
        : Layer("In-screen ad", holdsGame: false, screen => AdCard.Build(screen, showing));

    public SceneObject ShowConsentForm(Action<bool> answer) =>
        Layer("Consent", holdsGame: true, screen => ConsentForm.Build(screen, answer));

    public SceneObject ShowPatch(Color color, Rect area) =>
        Layer("Patch", holdsGame: false, screen => screen.Surface("Colour", Over(area), null, color));

    /// <summary>The place of an area that is given in fractions of the screen.</summary>
    internal static Place Over(Rect area) => new(area.Min, area.Max, Vector2.Zero, Vector2.Zero);

    private static SceneObject Layer(string name, bool holdsGame, Action<RectTransform> build)
    {
        using var construction = Construction.Begin();
        var screen = Ui.Canvas(name, holdsGame ? FullScreenOrder : InScreenOrder);
        screen.Owner.IsSystemOverlay = holdsGame;
        screen.Owner.KeepAcrossScenes();
        build(screen);
        return screen.Owner;
    }
}
