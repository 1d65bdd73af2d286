/*
 * Carries out what the configuration asks for when a panel opens or closes: show or hide a native
 * ad, load one for the first time, replace one, or send an analytics event. Each Process method
 * gathers its entries through Entries or StageEntries and then holds the panel's new state against
 * them. An entry can name different panels for showing, first load and reload, so one panel can
 * prepare the ad that another shows. Shows and loads are started through the ad manager without
 * waiting for them.
 */
using Tarnhollow.Ads.Manager;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Ads.Panels;

// What a panel's change sets off. Each rule picks its entries by the panel's name alone.
public sealed partial class VornUIManager
{
    /// <summary>
    /// Game seconds that a show waits for its ad. This also bridges the time when the show is asked
    /// for before the ad is registered.
    /// </summary>
    private const float AdWaitSeconds = 20;
    /// <summary>
    /// On a screen 1920 pixels high, the strip is 384 high and starts at 1536.
    /// </summary>
    private const float BottomAdHeightRatio = 0.2f;

    // There are entries only once the ad manager has read them.
    private static VornLibManager AdManager => VornLibManager.Instance!;

    /// <summary>
    /// Opening starts a show at the entry's position; closing hides the ad if its key is
    /// registered. If the ad is still being waited for when the panel closes, the manager drops the
    /// show on finding the panel inactive after the wait.
    /// </summary>
    public static void ProcessShowNativeAdInPanel(SceneObject uiObj, bool isActive)
    {
        const string Prefix = "check process show native ad";
        var name = uiObj.Name;
        Info($"{Prefix} - panel: {name}, Status: {StateOf(isActive)}");
        var none = $"{Prefix} - not found config for panel: {name}, return";
        foreach (var rule in Entries(AdRules, rule => rule.AdPanel == name, none))
        {
            // A dictionary lookup throws on a null key, hence the fallback.
            var key = rule.MapKey ?? "";
            // Tested before the state, so for a panel without a RectTransform an ad is neither
            // shown nor hidden.
            if (uiObj.Transform is not RectTransform rect)
            {
                Info($"{Prefix} - panel {name} cannot convert to RectTransform, return.");
            }
            else if (isActive)
            {
                // The bottom strip does not depend on the panel's rectangle, so the panel is
                // passed as host to cancel the show once it has left the screen. In the other case
                // the owner of rect plays that part.
                if (rule.Position == SysConstant.POSITION_BOTTOM)
                    AdManager.ShowNativeBannerAdAtBottom(key, AdWaitSeconds, BottomAdHeightRatio, host: uiObj).Forget();
                else if (rule.Position == SysConstant.POSITION_PANEL)
                    AdManager.ShowNativeAdByRect(key, AdWaitSeconds, rect).Forget();
                // The show goes on unawaited, so this line marks the request and not an ad on
                // screen.
                Info($"{Prefix} - showed ad for panel: {name}, mapKey: {key}, remoteKey: {rule.RemoteKey}");
            }
            else if (AdManager.NativeAdMap.TryGetValue(key, out var ad))
            {
                ad.HideNativeAd(key);
                Info($"{Prefix} - Hided ad for panel: {name}, mapKey: {key}");
            }
        }
    }

    /// <summary>
    /// Loads an ad when the panel in FirstLoadConfig enters the state given there. With AdPanel as
    /// Shop and FirstLoadConfig naming Home with UIStatus true, the load starts as Home opens,
    /// ahead of Shop. An entry for the other state is skipped and the rest still get their turn.
    /// </summary>
    public static void ProcessFirstLoadNativeAdInPanel(SceneObject uiObj, bool isActive)
    {
        const string Prefix = "check process for first load native ad";
        var name = uiObj.Name;
        foreach (var rule in StageEntries(Prefix, "first load", name, isActive, rule => rule.FirstLoadConfig))
        {
            if (!IsStageReached(Prefix, "first load", rule.FirstLoadConfig!, isActive))
                continue;

            var key = rule.MapKey ?? "";
            // A key that is already registered keeps its ad object, and only the load is asked for
            // again.
            if (AdManager.NativeAdMap.ContainsKey(key))
            {
                Info($"{Prefix} - native ad with mapKey: {key} already registered, skip regis, just load ad");
            }
            else
            {
                Info($"{Prefix} - regis native ad for panel: {name}, mapKey: {key}, remoteKey: {rule.RemoteKey}");
                AdManager.RegisterNativeAd(key, VornRemoteConfig.GetModel<AdNativeCommonModel>(rule.RemoteKey));
            }

            Info($"{Prefix} - load native ad for panel: {name}, mapKey: {key}");
            AdManager.LoadNativeAd(key).Forget();
        }
    }

    /// <summary>
    /// Replaces an ad when the panel in ReloadConfig enters the state given there; it registers
    /// nothing itself. The order of the entries counts: if the first is for closing and the second
    /// for opening, an opening panel reloads neither.
    /// </summary>
    public static void ProcessReloadNativeInPanel(SceneObject uiObj, bool isActive)
    {
        const string Prefix = "check process for reload native ad";
        var name = uiObj.Name;
        foreach (var rule in StageEntries(Prefix, "reload", name, isActive, rule => rule.ReloadConfig))
        {
            // Unlike a first load, an entry for the other state ends the search.
            if (!IsStageReached(Prefix, "reload", rule.ReloadConfig!, isActive))
                return;

            var key = rule.MapKey ?? "";
            Info($"{Prefix} - destroy old ad for panel: {name}, mapKey: {key}");
            // The old ad goes first, since a load is refused while a used ad is held.
            AdManager.DestroyNativeAd(key);
            Info($"{Prefix} - load new ad for panel: {name}, mapKey: {key}");
            AdManager.LoadNativeAd(key).Forget();
        }
    }

    /// <summary>
    /// Sends an event for each entry that fits. Case is ignored in panel, scene and canvas names
    /// here, while the ad rules compare panel names exactly.
    /// </summary>
    public static void ProcessLogEventPanel(SceneObject uiObj, bool isActive)
    {
        const string Prefix = "check process for log event in panel";
        var name = uiObj.Name;
        Info($"{Prefix} - Process for panel: {name}, Status: {StateOf(isActive)}");
        var none = $"{Prefix} - not found log event config for panel: {name}, return";
        foreach (var rule in Entries(EventRules, rule => Lower(rule.PanelName) == Lower(name), none))
        {
            if (Difference(rule, uiObj, isActive) is { } difference)
            {
                Info($"{Prefix} - panel: {name}, {difference}, do not match, return");
                continue;
            }

            var eventName = Lower(rule.EventName);
            Info($"{Prefix} - panel: {name}, log event: {eventName}, status: {isActive}, match all condition, send log event");
            // An entry with the EventName Shop sends SCREEN_OBJECT, an underscore and shop, with
            // on for opening and off for closing.
            VornFirebaseLogUtils.LogEventDebug($"{SCREEN_OBJECT}_{eventName}", OnOrOff(isActive));
        }
    }

    /// <summary>
    /// Gives the first mismatch as text for the log, or null if status, scene and canvas all fit. A
    /// missing CanvasName is no wildcard: it fits only a panel that has no canvas above it.
    /// </summary>
    private static string? Difference(LogEventPanelConfig rule, SceneObject panel, bool isActive)
    {
        var (scene, canvas) = (Lower(SceneLoader.ActiveName), Lower(panel.GetInParent<Canvas>()?.Owner.Name));
        if (rule.Status != isActive)
            return $"log event status in config is {OnOrOff(rule.Status)}, but current panel status is {OnOrOff(isActive)}";
        if (Lower(rule.SceneName) != scene)
            return $"current scene is {scene}, but log event config scene is {Lower(rule.SceneName)}";
        if (Lower(rule.CanvasName) != canvas)
            return $"current canvas is {canvas}, but log event config canvas is {Lower(rule.CanvasName)}";
        return null;
    }

    /// <summary>
    /// With no match, the one log line is written and the caller's loop has nothing to do.
    /// </summary>
    private static List<T> Entries<T>(List<T> rules, Predicate<T> matches, string lineIfNone)
    {
        var entries = rules.FindAll(matches);
        if (entries.Count == 0)
            Info(lineIfNone);
        return entries;
    }

    /// <summary>
    /// stageOf picks the first-load or the reload stage. An entry without that stage yields null,
    /// which equals no panel's name, so callers may use the stage of a returned entry without a
    /// null test.
    /// </summary>
    private static List<AdNativeConfig> StageEntries(
        string prefix, string stageName, string panel, bool isActive, Func<AdNativeConfig, PanelChangeStageConfig?> stageOf)
    {
        Info($"{prefix} -  panel: {panel}, Status: {StateOf(isActive)}");
        var none = $"{prefix} - not found {stageName} config for panel: {panel}, return";
        return Entries(AdRules, rule => stageOf(rule)?.PanelName == panel, none);
    }

    /// <summary>
    /// UIStatus is the state that sets the stage off: true for opening, false for closing. On a
    /// false result the caller chooses between skipping the entry and ending its search.
    /// </summary>
    private static bool IsStageReached(string prefix, string stageName, PanelChangeStageConfig stage, bool isActive)
    {
        if (stage.UIStatus == isActive)
            return true;

        Info($"{prefix} - panel: {stage.PanelName}, {stageName} native ad status in config is {stage.UIStatus}, "
            + $"but current panel status is {isActive}, do not match, return");
        return false;
    }

    private static string StateOf(bool isActive) => isActive ? "Enabled" : "Disabled";

    private static string OnOrOff(bool isActive) => isActive ? "on" : "off";

    /// <summary>
    /// Null stays null, so two missing names count as equal. Invariant casing keeps the comparison
    /// the same in every device language.
    /// </summary>
    private static string? Lower(string? text) => text?.ToLowerInvariant();
}
