namespace Tarnhollow.Engine.Animation;

// Parameters need no declaring: one that was never set is 0, false or not triggered.
public sealed partial class Animator
{
    private readonly Dictionary<string, float> _parameters = [];
    private readonly HashSet<string> _triggers = [];

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _parameters[name] = value;

    /// <summary>Moves a parameter toward a value, most of the way within <paramref name="dampSeconds"/>.</summary>
    public void SetFloat(string name, float value, float dampSeconds) =>
        SetFloat(name, float.Lerp(value, GetFloat(name), MathF.Exp(-Clock.DeltaTime / dampSeconds)));

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    internal bool TakeTrigger(string name) => _triggers.Remove(name);
}
