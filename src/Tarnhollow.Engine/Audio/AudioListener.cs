namespace Tarnhollow.Engine.Audio;

/// <summary>The ears by which placed sounds are heard; the one enabled last counts. With none, they have no place.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> Listeners = [];

    internal static Transform? Ears => Listeners.Count > 0 ? Listeners[^1].Transform : null;

    protected internal override void OnEnable() => Listeners.Add(this);

    protected internal override void OnDisable() => Listeners.Remove(this);
}
