using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Tarnhollow.Content;
using Tarnhollow.Desktop.Rendering;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Desktop;

/// <summary>The native window. Where none can be opened, the process says why in one line and ends.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string FirstPictureLogLine = "The first picture is up.";

    private const int IconSize = 128;
    private const string NoOpenGl = "the display does not offer OpenGL 3.3";

    private static readonly Resolution SmallestSize = new(640, 360);

    // After any of these the native code would go on without a window, and crash.
    // The numbers stand for no OpenGL at all, too old a version, and no usable pixel format.
    private static readonly (string Start, string Lack)[] FatalWarnings =
    [
        ("GLFW: Failed to initialize GLFW", "no display was found"),
        ("GLFW: Failed to initialize Window", NoOpenGl),
        ("GLFW: Error: 65542", NoOpenGl),
        ("GLFW: Error: 65543", NoOpenGl),
        ("GLFW: Error: 65545", NoOpenGl),
    ];

    private bool _hasDrawn;

    /// <param name="waitsForDisplay">False draws as fast as it can, for scripts.</param>
    public GameWindow(Resolution size, bool waitsForDisplay = true)
    {
        NativeHeap.KeepFreedMemory();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnNativeWarning);

        // Multisampling is chosen before a window opens, and only an open window tells whether it is affordable.
        Open(size, ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        var isSoftware = Gl.IsSoftware;
        if (!isSoftware)
        {
            Raylib.CloseWindow();
            Open(size, ConfigFlags.HiddenWindow | ConfigFlags.Msaa4xHint | (waitsForDisplay ? ConfigFlags.VSyncHint : 0));
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestSize.Width, SmallestSize.Height);
        SetIcon();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Screen.Resize(size.Width, size.Height);
        Painter = new FramePainter(isSoftware);
    }

    public static Resolution DefaultSize => new(1280, 720);

    public FramePainter Painter { get; }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Takes the window's events; false once the user has closed it.</summary>
    public bool Poll()
    {
        Raylib.PollInputEvents();
        if (!IsMinimised)
            Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return !Raylib.WindowShouldClose();
    }

    /// <summary>Draws the game as it is now, and shows the picture.</summary>
    public void Draw()
    {
        Guard.Run(static painter => painter.Paint(), Painter, nameof(FramePainter));
        Raylib.SwapScreenBuffer();
        if (!_hasDrawn)
            Log.Info(FirstPictureLogLine);
        _hasDrawn = true;
    }

    public void Dispose()
    {
        Painter.Dispose();
        Raylib.CloseWindow();
    }

    private static void Open(Resolution size, ConfigFlags flags)
    {
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(size.Width, size.Height, App.ProductName);
    }

    private static void SetIcon()
    {
        fixed (Rgba32* pixels = WindowIcon.Paint(IconSize).Pixels)
        {
            Raylib.SetWindowIcon(new Image
            {
                Data = pixels,
                Width = IconSize,
                Height = IconSize,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnNativeWarning(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (text.StartsWith("SHADER:", StringComparison.Ordinal))
            ShaderProgram.NoteCompilerMessage(text);

        if (Array.Find(FatalWarnings, fatal => text.StartsWith(fatal.Start, StringComparison.Ordinal)).Lack is not { } lack)
            return;

        Console.Error.WriteLine($"{App.ProductName} cannot open its window: {lack}.");
        Environment.Exit(1);
    }
}
