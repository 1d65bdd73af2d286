/*
 * Follows a play session from start to end and reports it through VornFirebaseLogUtils. OnStart
 * opens the session and then has the ads loaded; going to the background runs Leave, and returning
 * runs ComeBack, which either continues the session or opens a new one. The session id and a
 * reopened flag are kept in Preferences, written together by StoreSession. Play time leaves out
 * pauses because ComeBack moves the start time forward.
 */
using System.Text.Json;
using Tarnhollow.Ads.Manager;
using Tarnhollow.Engine.Storage;

namespace Tarnhollow.Ads.Triggers;

/// <summary>
/// Reports play sessions, and has the triggers' ads loaded. It belongs in a scene that is loaded once a launch.
/// </summary>
public sealed class AdsInGameManager : Component
{
    private const string TAG = "AdsInGameManager";
    private const string SessionIdKey = "last_session_id";
    private const string ReopenedKey = "last_session_reopened";

    private string currentSessionId = "";
    private bool isSessionActive;

    // The game's real time stands still in the background, so both are read from the steady calendar.
    private DateTimeOffset sessionStartTime;
    private DateTimeOffset pauseStartTime;

    public static AdsInGameManager? Instance { get => field.OrNull(); private set; }

    public static void LogEvent(string eventName, Dictionary<string, object> parameters)
    {
        VornFirebaseLogUtils.LogEventBAWithParams(eventName, parameters);
        Log.Info($"{TAG} [Analytics] Event='{eventName}' | Params={JsonSerializer.Serialize(parameters)}");
    }

    public void StartNewSession()
    {
        currentSessionId = Guid.NewGuid().ToString();
        sessionStartTime = pauseStartTime = Clock.SteadyUtcNow;
        isSessionActive = true;
        StoreSession(isReopened: false);
        Log.Info($"{TAG} [Session] New session started: {currentSessionId}");
        LogEvent("session_start", new() { ["session_id"] = currentSessionId });
    }

    public void EndSession(string reason)
    {
        // A second call does nothing, and after the first a return to the foreground no longer
        // runs ComeBack.
        if (!isSessionActive)
            return;

        isSessionActive = false;
        var total = SecondsSince(sessionStartTime);
        Log.Info(Invariant($"{TAG} [Session] session_end | reason={reason} | total_play_time={total:F1}s"));
        LogEvent(
            "session_end",
            new() { ["session_id"] = currentSessionId, ["reason"] = reason, ["total_play_time_sec"] = Whole(total) });
    }

    protected override void OnCreate()
    {
        Instance = this;
        // Leave does not ask for an active session, so a pause before OnStart needs a start time
        // to measure from.
        sessionStartTime = Clock.SteadyUtcNow;
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart() => StartUp().Forget();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Leave();
        else if (isSessionActive)
            ComeBack();
    }

    // A window can be closed without having gone to the background first.
    protected override void OnAppQuit()
    {
        // While the app is paused Leave has already run, so quitting then must not send game_exit
        // again.
        if (isSessionActive && !App.IsPaused)
            Leave();
    }

    private static double SecondsSince(DateTimeOffset time) => (Clock.SteadyUtcNow - time).TotalSeconds;

    /// <summary>
    /// A long, because ToParameter would turn an int into text. Halves go to the even neighbour:
    /// 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    private static long Whole(double seconds) => (long)Math.Round(seconds, MidpointRounding.ToEven);

    private async Task StartUp()
    {
        // The caller does not await this task, so errors are logged here. The session starts first
        // and does not depend on the ads.
        try
        {
            StartNewSession();
            if (VornLibManager.Instance is { } manager)
                await manager.LoadAllTriggerFullScreenAd();
        }
        catch (Exception exception)
        {
            Log.Error(TAG + exception.Message);
        }
    }

    private void Leave()
    {
        pauseStartTime = Clock.SteadyUtcNow;
        StoreSession(isReopened: false);
        var playTime = SecondsSince(sessionStartTime);
        Log.Info(Invariant($"{TAG} [Session] game_exit fired | session={currentSessionId} | playtime={playTime:F1}s"));
        LogEvent("game_exit", new() { ["session_id"] = currentSessionId, ["play_time_sec"] = Whole(playTime) });
    }

    private void ComeBack()
    {
        var storedId = Preferences.GetString(SessionIdKey);
        var pause = SecondsSince(pauseStartTime);
        // Started at 12:00, left at 12:10, back at 12:15: the pause is 300 s, the start moves to
        // 12:05, and an end at 12:20 gives 900 s of play.
        sessionStartTime += TimeSpan.FromSeconds(pause);
        // Leave stores 0, so a 1 here means a return with no Leave since the last one. That, or a
        // different id in storage, opens a new session.
        if (Preferences.GetInt(ReopenedKey) == 1 || storedId != currentSessionId)
        {
            Log.Info($"{TAG} [Session] re_open with NEW session | old={storedId} | new={currentSessionId}");
            StartNewSession();
            return;
        }

        StoreSession(isReopened: true);
        Log.Info(Invariant(
            $"{TAG} [Session] re_open fired | session={currentSessionId} | pause_duration={pause:F1}s → user_quit=false"));
        LogEvent(
            "re_open", new() { ["session_id"] = currentSessionId, ["pause_duration_sec"] = Whole(pause), ["user_quit"] = false });
    }

    private void StoreSession(bool isReopened)
    {
        Preferences.SetString(SessionIdKey, currentSessionId);
        Preferences.SetInt(ReopenedKey, isReopened ? 1 : 0);
        Preferences.Save();
    }
}
