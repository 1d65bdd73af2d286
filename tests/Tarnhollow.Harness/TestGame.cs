using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Tarnhollow.Content;

namespace Tarnhollow.Harness;

/// <summary>The real game on a clock turned by hand, with a data folder of its own. A logged exception fails it.</summary>
/// <remarks>Start it inside the test method, and drive it by stepping: the calling thread is its main thread.</remarks>
public sealed class TestGame : IDisposable
{
    public const string EmptyScene = "Empty";

    private static readonly TimeSpan FrameTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Clock.FramesPerSecond + 1);

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly ConcurrentQueue<LogEntry> _log = [];
    private readonly ConcurrentQueue<string> _exceptions = [];

    private TestGame(GameSetup setup) => Setup = setup;

    public GameSetup Setup { get; private set; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("tarnhollow-").FullName;

    public HandTurnedTime DeviceTime { get; } = new();

    public HeadlessHost Host { get; } = new();

    /// <summary>Frame updates over all starts of this game.</summary>
    public long FramesPlayed { get; private set; }

    public IReadOnlyCollection<LogEntry> Logged => _log;

    public static TestGame Start(GameSetup? setup = null)
    {
        var game = new TestGame(setup ?? new GameSetup());
        game.Boot();
        return game;
    }

    /// <summary>The engine with the game's resources and scene list, in a scene with nothing in it.</summary>
    public static TestGame Empty(int seed = 1) =>
        Start(new GameSetup { FirstScene = EmptyScene, RunStartUpSteps = false, Seed = seed });

    public bool HasLogged(string text) => _log.Any(entry => entry.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>Takes the exceptions logged since the last step, so that they fail nothing.</summary>
    public List<string> TakeExceptions()
    {
        List<string> taken = [];
        while (_exceptions.TryDequeue(out var text))
            taken.Add(text);
        return taken;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            FramesPlayed++;
            DeviceTime.Advance(FrameTime);
            GameLoop.Step(Setup.Draw);
            FailOnExceptions();
        }
    }

    /// <summary>Plays for some seconds of real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Plays until a condition holds, and fails when it does not within the given seconds of real time.</summary>
    public void RunUntil(
        Func<bool> condition, float withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= withinSeconds * Clock.FramesPerSecond)
                throw new GameFault($"Waited {withinSeconds} s in scene \"{SceneLoader.ActiveName}\" for: {what}");
            Step();
        }
    }

    public void RunUntilScene(string name, float withinSeconds = 30) =>
        RunUntil(() => SceneLoader.ActiveName == name, withinSeconds, $"scene \"{name}\"");

    /// <summary>Goes straight to a scene and runs its first frame.</summary>
    public void LoadScene(string name)
    {
        SceneLoader.Load(name);
        RunUntilScene(name);
        Step();
    }

    /// <summary>Ends the game and starts it anew on the same data folder. A kill skips the quit and its flush.</summary>
    public void Restart(GameSetup? setup = null, bool kill = false)
    {
        if (!kill)
            GameLoop.Stop();
        FailOnExceptions();
        Setup = setup ?? Setup;
        Boot();
    }

    public void Dispose()
    {
        FreshGame.Reset();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        Directory.Delete(DataFolder, recursive: true);
        FailOnExceptions();
    }

    private void Boot()
    {
        FreshGame.Reset();
        Log.Written += Note;

        var definition = TarnhollowGame.Define();
        definition.AddScene(EmptyScene, () => { });
        if (Setup.RunStartUpSteps && (Setup.IsConsentGiven ?? Setup.FirstScene is not null))
            this.StoreConsent();
        Setup.Prepare?.Invoke(definition, this);
        GameLoop.Start(definition, new GameOptions
        {
            DataFolder = DataFolder,
            Host = Host,
            Seed = Setup.Seed,
            DeviceTime = DeviceTime,
            FirstScene = Setup.FirstScene,
            RunStartUpSteps = Setup.RunStartUpSteps,
        });
    }

    private void Note(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.Level == LogLevel.Exception)
            _exceptions.Enqueue(entry.Text);
    }

    private void FailOnExceptions()
    {
        if (!_exceptions.IsEmpty)
            throw new GameFault(string.Join(Environment.NewLine, TakeExceptions().Distinct()));
    }
}

/// <summary>The game threw, or did not get to where a script expected it.</summary>
public sealed class GameFault(string message) : Exception(message);
