namespace Tarnhollow.Content.Scenes.Riding.Landscapes;

/// <summary>The colours and measures in which the locations differ.</summary>
/// <param name="Haze">The colour of the horizon on a clear day.</param>
/// <param name="Relief">The usual height of its hills in metres; 0 where there is no open ground.</param>
internal sealed record LandLook(int Asphalt, int Verge, int Haze, float Relief)
{
    /// <summary>How far sand or snow drifts onto the road, from 0 to 1.</summary>
    public float Drift { get; init; }

    /// <summary>The strength of the ground's grain.</summary>
    public float Roughness { get; init; } = 1;

    /// <summary>The strength of the beds in its rock.</summary>
    public float Strata { get; init; }

    /// <summary>How little of the haze the skyline takes, from 0 to 1.</summary>
    public float Clearness { get; init; } = 0.6f;

    /// <summary>How much bare rock shows on the skyline's steep faces, from 0 to 1.</summary>
    public float Crags { get; init; }

    public bool HasLampsByDay { get; init; }

    public int LampPaint { get; init; } = 0xA9B1B8;
}
