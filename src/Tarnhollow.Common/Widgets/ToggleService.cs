using Tarnhollow.Common.Sound;

namespace Tarnhollow.Common.Widgets;

/// <summary>Raises one event as its toggle goes on, with a click, and another as it goes off.</summary>
public sealed class ToggleService : ToggleHelper
{
    public Action? isOn;
    public Action? isOff;

    private bool isInitialized;

    public override void IsOnItem()
    {
        isOn?.Invoke();
        if (isInitialized)
            AudioController.Instance?.PlayClickSound();
    }

    protected override void IsOffItem() => isOff?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        isInitialized = true;
    }
}
