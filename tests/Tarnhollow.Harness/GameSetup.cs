namespace Tarnhollow.Harness;

/// <summary>How a <see cref="TestGame"/> starts. The defaults give the game as it ships, on an empty data folder.</summary>
public sealed record GameSetup
{
    /// <summary>The scene to open in place of the first of the list.</summary>
    public string? FirstScene { get; init; }

    /// <summary>False leaves out the steps before the first scene, and with them the ad layer.</summary>
    public bool RunStartUpSteps { get; init; } = true;

    /// <summary>
    /// Whether the player has agreed to ads in an earlier run. Unless told, one who skips the launch screens has.
    /// </summary>
    public bool? IsConsentGiven { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Runs on the fresh statics just before each start: add scenes, replace services, write files.</summary>
    public Action<GameDefinition, TestGame>? Prepare { get; init; }

    /// <summary>Draws a frame update, for a game that is played in a window.</summary>
    public Action? Draw { get; init; }
}
