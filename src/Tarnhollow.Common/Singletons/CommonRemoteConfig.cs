namespace Tarnhollow.Common.Singletons;

/// <summary>The few settings that the splash screens, the step tracker and the rating popup share.</summary>
public sealed class CommonConfig
{
    /// <summary>A build for players: only there is a good rating remembered.</summary>
    public bool isProduct;

    public int testSegment;
    public int interstitialsBeforeMRECCount = 1;

    /// <summary>In seconds.</summary>
    public float splashTime = 12;

    public static CommonConfig CreateDefault() => new();
}

/// <summary>Holds the common settings for the whole run.</summary>
public sealed class CommonRemoteConfig : GuardedSingleton<CommonRemoteConfig>
{
    public bool fetchComplete;
    public CommonConfig commonConfig = CommonConfig.CreateDefault();
    public Action? FetchDone;

    protected override void OnCreate() => Owner.KeepAcrossScenes();
}
