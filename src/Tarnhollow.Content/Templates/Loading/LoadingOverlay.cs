using Tarnhollow.Common.Loading;
using Tarnhollow.Common.Motion;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Tweening;

namespace Tarnhollow.Content.Templates.Loading;

/// <summary>The overlay of the game's scene changes.</summary>
public static class LoadingOverlay
{
    /// <summary>Over all of the game's screens.</summary>
    public const int SortOrder = 900;

    private const string MenuScene = "Menu";
    private const string FirstRideScene = "map1Day";
    private const float FadeSeconds = 0.15f;

    /// <summary>Places the overlay for the rest of the run. Any scene may ask for it: there is only ever one.</summary>
    public static LoadingScene Place() => World.Find<LoadingScene>() ?? Build();

    private static LoadingScene Build()
    {
        using var construction = Construction.Begin();
        var screen = Ui.Canvas(nameof(LoadingScene), SortOrder);

        var fade = screen.Surface("Fade", At.Fill(), null, Theme.Ink).Solid().Hidden();
        fade.RectTransform.FadeIn(FadeSeconds).WhenEnabled();

        var content = screen.Group("Content", At.Fill()).Hidden();
        content.FadeIn(FadeSeconds).WhenEnabled();
        LoadingPicture.Build(content);
        var track = content.Surface("Track", At.Center(0, -306, 320, 12), Plates.Capsule, Color.White.WithAlpha(0.16f));
        track.RectTransform.BarFill("Fill", Theme.Accent, amount: 1).RectTransform
            .Animate(EAnimation.FillAmount, default, seconds: 0.6f).Eased(Ease.OutSine).WhenEnabled();

        return screen.Owner.Add(new LoadingScene
        {
            _dontDestroyOnLoad = true,
            menu = MenuScene,
            gameplay = FirstRideScene,
            content = content.Owner,
            fade = fade,
        });
    }
}
