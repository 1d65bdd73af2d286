using System.Runtime.CompilerServices;

namespace Tarnhollow.Engine.Input;

/// <summary>Which buttons of one device are down, and which changed in this frame update.</summary>
internal sealed class ButtonStates<TButton>
    where TButton : struct, Enum
{
    private ulong _held;
    private ulong _changed;

    public bool IsHeld(TButton button) => (_held & Bit(button)) != 0;

    public bool WasPressed(TButton button) => (_held & _changed & Bit(button)) != 0;

    public bool WasReleased(TButton button) => (~_held & _changed & Bit(button)) != 0;

    public void BeginFrame() => _changed = 0;

    /// <summary>Refuses a button's second change within one frame update, which would hide the first.</summary>
    public bool TrySet(TButton button, bool down)
    {
        if (IsHeld(button) == down)
            return true;
        if ((_changed & Bit(button)) != 0)
            return false;

        _held ^= Bit(button);
        _changed |= Bit(button);
        return true;
    }

    private static ulong Bit(TButton button) => 1UL << Unsafe.BitCast<TButton, int>(button);
}
