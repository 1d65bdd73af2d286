namespace Tarnhollow.Engine.Graphics;

/// <summary>How much work goes into a picture.</summary>
public enum QualityLevel
{
    Low,
    Medium,
    High,
}

/// <summary>The settings that trade the picture's looks for speed.</summary>
public static class Quality
{
    public static QualityLevel Level { get; set; } = QualityLevel.High;

    /// <summary>The most pictures that the host draws in a second.</summary>
    public static int TargetFrameRate { get; set; } = Clock.FramesPerSecond;

    /// <summary>A factor of the distances at which simpler meshes take over.</summary>
    public static float DetailReach => Level switch
    {
        QualityLevel.Low => 0.4f,
        QualityLevel.Medium => 0.7f,
        _ => 1,
    };
}
