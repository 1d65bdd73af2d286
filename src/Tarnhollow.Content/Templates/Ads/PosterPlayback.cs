/*
 * Refresh derives the whole picture from the seconds counted here and the state of the showing,
 * once on creation and then in every late frame. Nothing here ends the ad; the showing decides
 * when it can be closed.
 */
using Tarnhollow.Engine.Ui;
using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Content.Templates.Ads;

/// <summary>Rolls a poster's bike in and follows its countdown. The game's clock is held, so it counts frames.</summary>
internal sealed class PosterPlayback : Component
{
    private const float RollInUnits = 220;
    private const float RollInRate = 5;

    private float _elapsedSeconds;
    private Vector2 _heroRest;

    public required AdShowing Showing { get; init; }

    public required RectTransform Hero { get; init; }

    public required SceneObject Countdown { get; init; }

    public required Image Ring { get; init; }

    public required Label Seconds { get; init; }

    public required Button Close { get; init; }

    public required SceneObject GoOn { get; init; }

    protected override void OnCreate()
    {
        // Read before the first Refresh, which already moves the hero away from this place.
        _heroRest = Hero.AnchoredPosition;
        Refresh();
    }

    protected override void OnLateFrame()
    {
        _elapsedSeconds += Clock.FrameSeconds;
        Refresh();
    }

    private void Refresh()
    {
        // The distance left shrinks exponentially: 220 units at the start, about 81 after 0.2
        // seconds and 1.5 after one second.
        Hero.AnchoredPosition = _heroRest - Vector2.UnitX * RollInUnits * MathF.Exp(-RollInRate * _elapsedSeconds);
        // The floor of 1 avoids a division by zero when there is no countdown.
        Ring.FillAmount = 1 - _elapsedSeconds / Math.Max(Showing.CountdownSeconds, 1);
        Seconds.SetNumber(Showing.SecondsLeft);
        Countdown.SetActive(Showing.SecondsLeft > 0);
        GoOn.SetActive(Showing.SecondsLeft == 0);
        Close.Interactable = Showing.CanClose;
    }
}
