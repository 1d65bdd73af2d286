using System.Text.Json;
using Tarnhollow.Engine.Input;
using Tarnhollow.Services.Advertising;
using Tarnhollow.Services.Configuration;
using Tarnhollow.Services.Consents;
using Tarnhollow.Services.Records;

namespace Tarnhollow.Harness;

/// <summary>Sets the services up through their files, deals with ads as a player would, and reads what was reported.</summary>
public static class AdSteps
{
    /// <summary>A remote configuration that turns on every format and rule that the defaults leave off.</summary>
    public static string BusyConfiguration
    {
        get
        {
            using var reader = new StreamReader(typeof(AdSteps).Assembly.GetManifestResourceStream("busy_remote_config.json")!);
            return reader.ReadToEnd();
        }
    }

    /// <summary>For <see cref="GameSetup.Prepare"/>: the consent form has been answered in an earlier run.</summary>
    public static void StoreConsent(this TestGame game, bool accepted = true) =>
        File.WriteAllText(
            Path.Combine(game.DataFolder, LocalConsent.FileName), accepted ? LocalConsent.Accepted : LocalConsent.Declined);

    /// <summary>For <see cref="GameSetup.Prepare"/>: what the fetch finds, to lay over the defaults key by key.</summary>
    public static void StoreRemoteConfig(this TestGame game, string json) =>
        File.WriteAllText(Path.Combine(game.DataFolder, LocalRemoteConfig.FileName), json);

    /// <summary>Waits for a full-screen ad, watches it to the end of its countdown and closes it.</summary>
    public static AdStyle WatchAd(this TestGame game)
    {
        game.RunUntil(() => AdShowing.Foremost is { SecondsLeft: 0 }, withinSeconds: 45);
        var style = AdShowing.Foremost!.Style;
        game.Press(Key.Escape);
        game.Step(2);
        return style;
    }

    /// <summary>Sends the game to the background, and brings it back some seconds later.</summary>
    public static void LeaveAndReturn(this TestGame game, double seconds = 0)
    {
        GameLoop.SetPaused(true);
        game.DeviceTime.Advance(TimeSpan.FromSeconds(seconds));
        GameLoop.SetPaused(false);
        game.Step();
    }

    /// <summary>The records of the analytics file, or of another such file, oldest first.</summary>
    public static List<JsonElement> Records(this TestGame game, string fileName = LocalAnalytics.FileName)
    {
        var path = Path.Combine(game.DataFolder, fileName);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonSerializer.Deserialize<JsonElement>(line))] : [];
    }

    /// <summary>The names of the analytics events so far that begin with a prefix, without it.</summary>
    public static List<string> Events(this TestGame game, string prefix = "") =>
    [
        .. game.Records().Select(record => record.GetProperty("event").GetString()!)
            .Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).Select(name => name[prefix.Length..]),
    ];
}
