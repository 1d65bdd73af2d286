/*
 * Supplies what LoadSceneManager needs: its canvas, under the name it expects, and settings whose
 * default animation is a template around BuildDefaultAnimation. That method puts the shared
 * LoadingPicture on an ink panel and gives its heading to the AnimLoadSceneDemo.
 */
using Tarnhollow.Common.Loading;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Content.Templates.Loading;

/// <summary>The canvas, the settings and the default animation of the <see cref="LoadSceneManager"/>.</summary>
internal static class AnimatedLoader
{
    public static SceneObject BuildCanvas() => Ui.Canvas(LoadSceneManager.TemplateName).Owner.Add<LoadSceneManager>().Owner;

    public static LoadSceneSettings BuildSettings() => new()
    {
        OrderInLayer = LoadingOverlay.SortOrder,
        LoadSceneAnimDefault = new Template(BuildDefaultAnimation),
    };

    private static SceneObject BuildDefaultAnimation()
    {
        // Stretched over its parent, so the ink fills whatever the picture leaves uncovered.
        var panel = RectTransform.Create("Default animation").Stretch();
        panel.Owner.Add(new Image { Color = Theme.Ink });
        var heading = LoadingPicture.Build(panel);
        return panel.Owner.Add(new AnimLoadSceneDemo { panelCanvas = panel.Owner.Add<CanvasGroup>(), sceneText = heading }).Owner;
    }
}
