using Tarnhollow.Engine.Ui;

namespace Tarnhollow.FreeRide.Display;

/// <summary>
/// Holds an on-screen button down for as long as its keys or stick are, also when they were before it appeared.
/// </summary>
public sealed class HeldButton : Component
{
    public required EventTrigger button;
    public required Func<bool> isHeld;

    private bool _isDown;

    protected override void OnFrame() => Set(isHeld());

    protected override void OnDisable() => Set(false);

    private void Set(bool down)
    {
        if (down && !_isDown)
            button.OnPointerDown(default);
        else if (!down && _isDown)
            button.OnPointerUp(default);
        _isDown = down;
    }
}
