using Tarnhollow.Common.Presets;
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Loading;

/// <summary>A panel with the coming scene's name, which lingers over the new scene and fades.</summary>
public sealed class AnimLoadSceneDemo : AnimLoadSceneBase
{
    private const float LingerSeconds = 1;
    private const float FadeSeconds = 0.5f;

    public required CanvasGroup panelCanvas;
    public required Label sceneText;

    public override void StartLoad(string sceneName)
    {
        panelCanvas.Owner.SetActive(true);
        sceneText.Text = sceneName;
        panelCanvas.Alpha = 1;
    }

    public override void EndLoad(string sceneName, Action? onComplete = null) => CallAfter(LingerSeconds, () =>
        TweenPresetManager.Ins.TweenChangeAlphaCanvasGroup(panelCanvas, 1, 0, FadeSeconds)
            .OnComplete(() => panelCanvas.Owner.SetActive(false))
            .OnComplete(onComplete));
}
