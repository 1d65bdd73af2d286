namespace Tarnhollow.Engine;

/// <summary>When the system may dim, blank or power down the display while no one touches an input device.</summary>
public enum SleepTimeout
{
    /// <summary>As the user's own settings say.</summary>
    SystemSetting,

    /// <summary>Never while the game runs: a player who steers with a gamepad touches neither mouse nor keyboard.</summary>
    Never,
}
