using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Interface;

/// <summary>Hears of the changes of the toggle on its own object, from its creation step on.</summary>
public abstract class ToggleListener : Component
{
    public Toggle Toggle => field ??= Owner.Require<Toggle>();

    protected override void OnCreate() => Toggle.ValueChanged += OnToggled;

    protected abstract void OnToggled(bool on);
}

/// <summary>Splits a toggle's change into two callbacks.</summary>
public sealed class ToggleHelper : ToggleListener
{
    public Action? ToggleOn;
    public Action? ToggleOff;

    protected override void OnToggled(bool on) => (on ? ToggleOn : ToggleOff)?.Invoke();
}
