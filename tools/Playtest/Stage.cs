using System.Diagnostics;
using Tarnhollow.Desktop;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Harness;

namespace Tarnhollow.Playtest;

/// <summary>A real window in which scripted games are played, one after another, and pictured.</summary>
public sealed class Stage : IDisposable
{
    private readonly Resolution _size;
    private TestGame? _game;

    /// <param name="folder">Where the snapshots go.</param>
    public Stage(string folder, int width = 1280, int height = 720)
    {
        Folder = Directory.CreateDirectory(folder).FullName;
        _size = new Resolution(width, height);
        Window = new GameWindow(_size, waitsForDisplay: false);
    }

    public string Folder { get; }

    public GameWindow Window { get; }

    /// <summary>All the time spent on drawing so far.</summary>
    public TimeSpan DrawingTime { get; private set; }

    /// <summary>Between snapshots only one frame update in so many is drawn, which keeps a script quick.</summary>
    public int UpdatesPerPicture { get; set; } = 60;

    /// <summary>Starts the game in the window, on an empty data folder.</summary>
    public TestGame Start(GameSetup? setup = null) => _game = TestGame.Start(InWindow(setup ?? new GameSetup()));

    /// <summary>Starts the game in the window, past the launch screens and with the player's data loaded.</summary>
    public TestGame StartAsPlayer() => _game = PlayerGame.Start(InWindow(new GameSetup { RunStartUpSteps = false }));

    /// <summary>Starts the engine in the window, in a scene with nothing in it.</summary>
    public TestGame Empty() => Start(new GameSetup { FirstScene = TestGame.EmptyScene, RunStartUpSteps = false });

    /// <summary>Plays one frame update, and writes its picture to a PNG file of this name.</summary>
    public void Snapshot(string name)
    {
        var path = Path.Combine(Folder, $"{name}.png");
        File.Delete(path);
        ScreenCapture.Save(path);
        _game?.Step();
        if (!File.Exists(path))
            throw new GameFault($"No picture was written for \"{name}\".");

        Console.WriteLine($"{path} ({Window.Painter.DrawnMeshes} meshes, {Window.Painter.DrawnTriangles} triangles)");
    }

    public void Dispose() => Window.Dispose();

    private GameSetup InWindow(GameSetup setup) => setup with
    {
        Draw = Draw,
        Prepare = (definition, game) =>
        {
            Screen.Resize(_size.Width, _size.Height);
            setup.Prepare?.Invoke(definition, game);
        },
    };

    private void Draw()
    {
        if (ScreenCapture.Pending.Count == 0 && Clock.FrameCount % UpdatesPerPicture != 0)
            return;

        var start = Stopwatch.GetTimestamp();
        Window.Draw();
        Window.Poll();
        DrawingTime += Stopwatch.GetElapsedTime(start);
    }
}
