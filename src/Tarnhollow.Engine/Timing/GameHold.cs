namespace Tarnhollow.Engine.Timing;

/// <summary>Holds the game still behind something that covers it, such as a full-screen ad, until it is disposed of.</summary>
/// <remarks>
/// Game time and real time stand; updates, routines, tweens, delays and scene changes wait; the game is silent and
/// gets no input. The date, the main-thread queue and objects under a <see cref="SceneObject.IsSystemOverlay"/> root
/// go on; those count time by <see cref="Clock.FrameSeconds"/>.
/// </remarks>
public sealed class GameHold : IDisposable
{
    private static readonly HashSet<GameHold> Holds = [];

    private GameHold() => Holds.Add(this);

    public static bool IsHeld => Holds.Count > 0;

    public static GameHold Begin() => new();

    public void Dispose() => Holds.Remove(this);

    /// <summary>Lets go once this frame's updates are over, so that the game does not see the key that ended the hold.</summary>
    public void DisposeAfterInput() => MainThreadDispatcher.Enqueue(Dispose);
}
