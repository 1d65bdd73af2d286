namespace Tarnhollow.Launch.InHouse;

/// <summary>The settings of the overlay splash and its intro. Times are in seconds.</summary>
public sealed class SplashConfig
{
    public bool useIntro;
    public float loadingTime;
    public float introStepTime;
    public float endIntroTime;
    public int stepCount;

    /// <summary>One entry for each step; the intro ends where they do.</summary>
    public List<string> adPositions = [];

    /// <summary>One entry for each end card.</summary>
    public List<string> endIntroAdPositions = [];

    public List<string> tipText = [];
}

/// <summary>Names a native ad's view and its place.</summary>
public sealed class NativeObject
{
    public string nativeUIName = "";
    public string adsPosition = "";
    public bool isNativeFull;
}
