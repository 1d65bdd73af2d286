/*
 * Finds the configured panels in a newly loaded scene and puts a VornUIStatusObserver on each.
 * OnSceneLoaded does so only once the ad manager has read the configuration;
 * AttachUIStatusObserverPanel gathers the panel names, and Watch searches one canvas for them.
 * NotifyUIStateChanged takes a panel's change of state and passes it to the four rules in a fixed
 * order.
 */
using Tarnhollow.Ads.Manager;
using Tarnhollow.Ads.Startup;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Ads.Panels;

/// <summary>
/// Watches the panels that the configuration names, and ties native ads and analytics events to their opening and closing.
/// </summary>
/// <remarks>A panel is any object with an image, known by its name.</remarks>
public sealed partial class VornUIManager : AutoCreated<VornUIManager>
{
    /// <summary>
    /// Read anew on each use, so it is empty until the ad manager has a configuration and filled
    /// from then on.
    /// </summary>
    private static List<AdNativeConfig> AdRules => VornLibManager.Instance?.AppDefaultConfig?.AdNativeConfigList ?? [];

    private static List<LogEventPanelConfig> EventRules =>
        VornLibManager.Instance?.AppDefaultConfig?.LogEventPanelConfigList ?? [];

    public static void AttachUIStatusObserverPanel(SceneDefinition scene)
    {
        // Inactive canvases count too, since they may be opened later in the scene.
        List<Canvas> canvases = [.. World.FindAll<Canvas>(includeInactive: true)];
        Info($"***Enter scene:{scene.Name}, found canvas num: {canvases.Count}");

        // Entries switched off add no names. Union drops repeats, so a panel named for both
        // showing and reloading is listed once.
        var inUse = AdRules.FindAll(rule => rule.IsUse);
        List<string?> names =
        [
            .. inUse.Select(rule => rule.AdPanel)
                .Union(inUse.Select(rule => rule.FirstLoadConfig?.PanelName))
                .Union(inUse.Select(rule => rule.ReloadConfig?.PanelName))
                .Union(EventRules.Select(rule => rule.PanelName)),
        ];
        Info($"Total panel need attach observer: {names.Count}, panel name: {string.Join(", ", names)}");

        foreach (var canvas in canvases)
            Watch(canvas.Owner, scene, names);
    }

    public static void NotifyUIStateChanged(SceneObject uiObj, bool isActive)
    {
        Info($"notify received from - panel: {uiObj.Name}, status: {isActive}");
        // Showing comes first: on closing, the ad is hidden before a reload destroys it. On
        // opening, the show may come before the first load has registered the ad, because it polls
        // until the ad is there.
        ProcessShowNativeAdInPanel(uiObj, isActive);
        ProcessFirstLoadNativeAdInPanel(uiObj, isActive);
        ProcessReloadNativeInPanel(uiObj, isActive);
        ProcessLogEventPanel(uiObj, isActive);
    }

    protected override void OnSceneLoaded(SceneDefinition scene)
    {
        // A scene loaded before the configuration is read gets no observers from this hook, which
        // does not return to it later.
        if (VornLibManager.Instance is { IsRmcfInitialized: true })
            AttachUIStatusObserverPanel(scene);
        else
            Info($"{scene.Name} - Remote Config chưa được khởi tạo, cancel attach observer");
    }

    private static void Watch(SceneObject canvas, SceneDefinition scene, List<string?> names)
    {
        Info($"scanning panel in Canvas: {canvas.Name}, Status: {canvas.IsActiveInHierarchy}");
        // The root object decides, so a canvas deep inside a persistent object is skipped as well.
        if (canvas.Transform.Root.Owner.SurvivesSceneChange)
        {
            Info($"Skipping Canvas: {canvas.Name} because it does not belong to the current scene: {scene.Name}, "
                + "canvas scene: Persistent");
            return;
        }

        List<SceneObject> panels = [.. canvas.GetAllInChildren<Image>(includeInactive: true).Select(image => image.Owner)];
        Info($"Canvas {canvas.Name} - found {panels.Count} panels, start checking for panel config.");
        foreach (var panel in panels.Where(panel => names.Contains(panel.Name)))
        {
            Info($"found panel {panel.Name} in config observer, attach to ui status observer.");
            // A panel under nested canvases can be found once for each, and a scene may be scanned
            // again; this test keeps it to one observer.
            if (panel.Get<VornUIStatusObserver>() is null)
                panel.Add<VornUIStatusObserver>();
        }
    }
}
