namespace Tarnhollow.Engine;

/// <summary>The surroundings of one run of the game.</summary>
public sealed record GameOptions
{
    public required string DataFolder { get; init; }

    public required IHost Host { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The device's calendar and its steady timer.</summary>
    public TimeProvider DeviceTime { get; init; } = TimeProvider.System;

    /// <summary>The scene to open in place of the first of the list.</summary>
    public string? FirstScene { get; init; }

    public bool RunStartUpSteps { get; init; } = true;
}
