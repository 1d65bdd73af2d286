namespace Tarnhollow.Common.Diagnostics;

/// <summary>The switches of a developer's build. The last one created holds, for the rest of the run.</summary>
public sealed class Nimb_SETUP : Component
{
    private static Nimb_SETUP? ins;

    public static Nimb_SETUP? Ins => ins = ins.OrNull() ?? World.Find<Nimb_SETUP>();

    /// <summary>Shows the <see cref="DebugConsole"/>.</summary>
    public bool IsDebugRunTime { get; init; }

    /// <summary>Keeps the objects that carry a <see cref="DebugToggle"/>.</summary>
    public bool IsHack { get; init; }

    /// <summary>Test ad ids are never used.</summary>
    public bool UseAdmobTestID => false;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        ins = this;
        if (IsDebugRunTime && World.Find<DebugConsole>() is null)
            Owner.Add<DebugConsole>();
    }
}
