using Tarnhollow.Common.Interface;

namespace Tarnhollow.Common.Widgets;

/// <summary>The base of an item that looks or acts differently as its toggle is on or off.</summary>
public abstract class ToggleHelper : ToggleListener
{
    public abstract void IsOnItem();

    protected abstract void IsOffItem();

    protected sealed override void OnToggled(bool on)
    {
        if (on)
            IsOnItem();
        else
            IsOffItem();
    }
}
