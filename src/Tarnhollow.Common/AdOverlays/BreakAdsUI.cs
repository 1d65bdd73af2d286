using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.AdOverlays;

/// <summary>A countdown, on real time, that announces a break for an ad.</summary>
public sealed class BreakAdsUI : Component
{
    public required SceneObject content;
    public required Image _fillCountDown;
    public required Label _timeTxt;

    private Routine? _countDownRoutine;

    public void DisplayTime(float seconds)
    {
        _countDownRoutine?.Stop();
        _countDownRoutine = StartRoutine(CountDown(seconds));
    }

    public void StopDisplay()
    {
        _countDownRoutine?.Stop();
        content.HideObject();
    }

    // Handlers for an ad source's events; only the reset has an effect.
    public void HandleComingBreak(float seconds) { }

    public void HandleResume(bool isResumed, float time) { }

    public void HandleReset() => StopDisplay();

    private IEnumerator<Wait> CountDown(float seconds)
    {
        content.ShowObject();
        var end = Clock.RealTime + seconds;
        while (end - Clock.RealTime is > 0 and var left)
        {
            _fillCountDown.FillAmount = left / seconds;
            _timeTxt.SetNumber((int)left);
            yield return Wait.NextFrame;
        }

        content.HideObject();
    }
}
