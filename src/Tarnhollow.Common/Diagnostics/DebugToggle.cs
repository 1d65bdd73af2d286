namespace Tarnhollow.Common.Diagnostics;

/// <summary>Destroys its object unless the build keeps its debug objects.</summary>
public sealed class DebugToggle : Component
{
    protected override void OnCreate()
    {
        if (Nimb_SETUP.Ins is not { IsHack: true })
            Owner.Destroy();
    }
}
