/*
 * Derives the kind of save, the kind of configuration and the offline state from the seed by
 * arithmetic, and the details from the Random shared with the run. Launch uses a first game to
 * write all this into a data folder: Advance makes progress and saves it, Damage then spoils what
 * was saved, and the remote configuration goes in beside it. The game is then restarted on that
 * folder, and it is this second start that the run plays.
 */
using System.Text.Json.Nodes;
using Tarnhollow.Content;
using Tarnhollow.Engine.Storage;
using Tarnhollow.Harness;
using Tarnhollow.Harness.Riding;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Saving;
using Tarnhollow.Services;

namespace Tarnhollow.Playtest.RandomPlay;

/// <summary>The save and the configuration that a run starts from; nine seeds in a row cover all pairs.</summary>
internal sealed class StartingPoint(int seed, Random random)
{
    private const int RunsPerOfflineRun = 25;

    private static readonly string[] JunkValues =
        ["null", "-1", "1e30", "2147483647", "\"\"", "\"x\"", "true", "[]", "{}", "[null]", "0.5"];

    private enum Save { Fresh, Advanced, Damaged }

    private enum Configuration { Gentle, Busy, Malformed }

    /// <summary>
    /// Seeds 24, 49, 74 and so on are offline. As 25 and 9 share no factor, the offline runs also
    /// come round to all nine pairs.
    /// </summary>
    public bool IsOffline => seed % RunsPerOfflineRun == RunsPerOfflineRun - 1;

    private Save SaveKind => (Save)(seed % 3);

    /// <summary>
    /// Moves on once SaveKind has gone round: seed 5 gives 5 % 3 = 2, Damaged, and 5 / 3 % 3 = 1,
    /// Busy. Seed 9 is back at Fresh and Gentle.
    /// </summary>
    private Configuration ConfigurationKind => (Configuration)(seed / 3 % 3);

    public override string ToString() => $"{SaveKind} save, {ConfigurationKind} configuration{(IsOffline ? ", offline" : "")}";

    /// <summary>Lays the data folder out, and starts the game on it as it ships.</summary>
    public TestGame Launch(HashSet<string> scenesSeen)
    {
        var game = SaveKind == Save.Fresh ? TestGame.Empty() : PlayerGame.Start();
        if (SaveKind != Save.Fresh)
            Advance(game);
        if (SaveKind == Save.Damaged)
            Damage(game);
        if (ConfigurationKind != Configuration.Gentle)
            game.StoreRemoteConfig(RemoteValues());
        if (IsOffline)
            File.WriteAllText(Path.Combine(game.DataFolder, ServiceSettings.FileName), """{ "offline": true }""");

        // Subscribed for the restart, so the menu that Advance loads does not count as seen.
        var setup = new GameSetup { Seed = seed, Prepare = (_, _) => SceneLoader.Loaded += scene => scenesSeen.Add(scene.Name) };
        game.Restart(setup, kill: true);
        return game;
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private void Advance(TestGame game)
    {
        game.LoadScene("Menu");
        // With the highest value, a gain of more than 10 passes the range of an int.
        PlayerDataPref.totalCash = Pick([0, 4000, 900_000, int.MaxValue - 10]);
        PlayerDataPref.totalGem = Pick([0, 12, int.MaxValue]);
        (PlayerDataPref.CurrentMission, PlayerStats.level) = (Pick([random.Next(78), 77]), random.Next(1, 60));
        RideSetups.SelectBike(random.Next(MotorManager.Instance.motorProperties.Count), upgraded: random.Next(2) == 0);
        SaveManager.SaveCurrentMotorStats();
        SaveManager.SaveSelectedMotorIndex();
        SaveManager.SavePlayerStats();
        SaveManager.SaveAllGameData();
    }

    private void Damage(TestGame game)
    {
        string[] unsetKeys =
            ["SteeringType", "ThrottleType", "Sensitivity", "SFXVolume", "app_session_retention", "Money", "Coin_game"];
        // Sorted, so that a seed's draws meet the keys in the same order however the store lists
        // them. The added keys are damaged even if the save lacks them.
        var keys = Preferences.Keys.Order(StringComparer.Ordinal).Concat(unsetKeys);
        // The array fixes the choice, about one key in four, before the loop starts to delete and
        // set keys.
        foreach (var key in keys.Where(_ => random.Next(4) == 0).ToArray())
        {
            var text = Preferences.GetString(key);
            // One of the five runs, and only that one makes its inner draws. The cut keeps
            // anything from no characters to all of them. A JSON object is spoilt inside, while
            // other text is replaced whole.
            Pick<Action>(
            [
                () => Preferences.DeleteKey(key),
                () => Preferences.SetInt(key, Pick([-1, 99, int.MinValue, int.MaxValue])),
                () => Preferences.SetFloat(key, Pick([float.NaN, float.PositiveInfinity, -5])),
                () => Preferences.SetString(key, text[..random.Next(text.Length + 1)]),
                () => Preferences.SetString(key, text.StartsWith('{') ? Spoilt(JsonNode.Parse(text)!) : Pick(JunkValues)),
            ])();
        }

        Preferences.Save();
        // One damaged save in five also gets a preference file that breaks off in mid-object. This
        // must follow Save, which would write over it.
        if (random.Next(5) == 0)
            File.WriteAllText(Path.Combine(game.DataFolder, PreferenceFile.FileName), "{\"ints\": {");
    }

    /// <summary>The busy configuration, with the splash leading to any other scene.</summary>
    private string RemoteValues()
    {
        var values = JsonNode.Parse(AdSteps.BusyConfiguration)!;
        values["screen_splash"]!["base"]!["next"] = Pick([.. TarnhollowGame.Define().Scenes.Skip(1)]).Name;
        return ConfigurationKind == Configuration.Malformed ? Spoilt(values) : values.ToJsonString();
    }

    /// <summary>Replaces about one value in twelve, at any depth, by something that does not belong there.</summary>
    private string Spoilt(JsonNode node)
    {
        // An object gives its values and an array its items; a plain value gives nothing, which
        // ends the recursion.
        var members = (node as JsonObject)?.Select(member => member.Value);
        // Copied, because ReplaceWith changes the parent during the loop.
        foreach (var child in (members ?? node as JsonArray ?? []).ToArray())
        {
            // A JSON null has no node and is passed over. A replaced child is not entered, and the
            // root itself is never replaced.
            if (child is not null && random.Next(12) == 0)
                child.ReplaceWith(JsonNode.Parse(Pick(JunkValues)));
            else if (child is not null)
                Spoilt(child);
        }

        return node.ToJsonString();
    }
}
