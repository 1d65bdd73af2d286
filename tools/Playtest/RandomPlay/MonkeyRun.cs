/*
 * Launches the game from a seeded starting point, lets Paws act on it at random for a set number
 * of frames, and checks the state of the game at intervals. Afterwards it looks for a way to the
 * garage, and in online runs does so again from the loading scene. Broken rules are thrown as
 * GameFault, which Play catches and returns as text, so a run ends at its first fault.
 */
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;
using Tarnhollow.FreeRide.Errand;
using Tarnhollow.Harness;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Playtest.RandomPlay;

/// <summary>Ten minutes of random play from one seed, after which there must still be a way to the garage.</summary>
internal sealed class MonkeyRun
{
    private const int PlayedFrames = 10 * 60 * Clock.FramesPerSecond;
    private const int FramesBetweenChecks = 2 * Clock.FramesPerSecond;
    private const int ClicksToFindTheWay = 1500;

    private readonly Random _random;
    private readonly DrawList _picture = new();

    /// <summary>
    /// The starting point and the paws draw from one Random, in turn. One draw more or less while
    /// the save is laid out changes all the input that follows for that seed.
    /// </summary>
    public MonkeyRun(int seed) => Start = new StartingPoint(seed, _random = new Random(seed));

    public StartingPoint Start { get; }

    public HashSet<string> ScenesSeen { get; } = [];

    /// <summary>Gives the run's first fault, or null.</summary>
    public string? Play()
    {
        try
        {
            using var game = Start.Launch(ScenesSeen);
            var paws = new Paws(game, _random);
            var (start, lastCheck) = (game.FramesPlayed, 0L);
            while (game.FramesPlayed - start < PlayedFrames)
            {
                paws.DoAnything();
                RestartIfQuit(game);
                if (game.FramesPlayed - lastCheck < FramesBetweenChecks)
                    continue;

                lastCheck = game.FramesPlayed;
                Check(game);
            }

            FindTheWayOut(game, paws);
            // The first search ends where "Race" can be clicked, so the second has to start
            // somewhere else. Offline runs stay at the launch screens and skip it.
            if (!Start.IsOffline)
            {
                // No control leads to the scene with the progress bar.
                Utility.LoadScene("Menu");
                game.RunUntilScene(Utility.LoadingSceneName);
                FindTheWayOut(game, paws);
            }

            return null;
        }
        catch (GameFault fault)
        {
            return fault.Message;
        }
    }

    private static void RestartIfQuit(TestGame game)
    {
        // Random input may quit the game, which is no fault; the run goes on with a restarted one.
        if (App.IsQuitRequested)
            game.Restart();
    }

    /// <summary>
    /// A NaN or infinite coordinate makes the whole sum not finite, so one test covers all three.
    /// </summary>
    private static bool IsFinite(Transform transform) =>
        transform.Position is var (x, y, z) && double.IsFinite(x + y + z) && float.IsFinite(transform.Basis.GetDeterminant());

    private void Check(TestGame game)
    {
        if (World.AllObjects().FirstOrDefault(thing => !IsFinite(thing.Transform)) is { } lost)
            throw new GameFault($"{lost} has a pose that is not finite.");
        static bool IsNotFinite(string text) => text.Contains("NaN") || text.Contains("Infinity") || text.Contains('∞');
        if (game.ShownTexts().FirstOrDefault(IsNotFinite) is { } shown)
            throw new GameFault($"The screen shows \"{shown}\".");
        // Besides overspending, this would show an int that wrapped past its maximum;
        // StartingPoint begins some saves with cash 10 short of it. In a scene without a
        // CoinManager the comparison is with null, which is false.
        if (PlayerDataPref.totalCash < 0 || PlayerDataPref.totalGem < 0 || FreeRide.GameManager.Money < 0
            || World.Find<CoinManager>()?.GetCoin() < 0)
        {
            throw new GameFault("A balance is negative.");
        }

        Overlay.Paint(_picture);
        foreach (var corner in _picture.Vertices)
        {
            if (!float.IsFinite(corner.Position.X + corner.Position.Y))
                throw new GameFault($"The interface of \"{SceneLoader.ActiveName}\" is drawn at a place that is not finite.");
        }
    }

    private void FindTheWayOut(TestGame game, Paws paws)
    {
        // A device that is offline is meant to stay at the launch screens, which need only offer something to press.
        for (var click = 0; !(Start.IsOffline ? Navigation.ReachableControls().Any() : game.CanClick("Race")); click++)
        {
            // The loop's condition is tested first, so a way opened by the last of the 1500 clicks
            // still counts.
            if (click == ClicksToFindTheWay)
                throw new GameFault($"No way out of \"{SceneLoader.ActiveName}\": {string.Join(" | ", game.ShownTexts())}");

            paws.SeekTheWayOut();
            RestartIfQuit(game);
        }
    }
}
