using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Loading;

/// <summary>Runs the loading scene: loads <see cref="Globals.sceneToBeLoaded"/> behind a progress bar and three dots.</summary>
public sealed class SceneLoader : Component
{
    private const float SecondsPerDot = 0.2f;
    private const float GapBeforeDots = 5;
    private const int StartUpBuildIndex = 1;

    private static readonly string[] Dots = ["", ".", "..", "..."];

    public required Label lblLoading;
    public required Label lblPoint;
    public required Image sldProgress;

    /// <summary>The plea to ride safely, which is shown once in a run.</summary>
    public required SceneObject lblDrifeSafelyObj;

    private int pointCount;
    private float elapsedPointTime;
    private SceneLoad? _load;

    protected override void OnStart()
    {
        lblDrifeSafelyObj.SetActive(Globals.showDriveSafelyLabel);
        Globals.showDriveSafelyLabel = false;
        lblPoint.Text = "";
        sldProgress.FillAmount = 0;

        // With nowhere to go, the start-up scene leads on to the menu.
        _load = Engine.Scenes.SceneLoader.LoadAsync(Globals.sceneToBeLoaded)
            ?? Engine.Scenes.SceneLoader.LoadAsync(StartUpBuildIndex);
    }

    protected override void OnFrame()
    {
        if (_load is not null)
            sldProgress.FillAmount = _load.Progress;

        elapsedPointTime += Clock.DeltaTime;
        if (elapsedPointTime <= SecondsPerDot)
            return;

        elapsedPointTime = 0;
        pointCount = (pointCount + 1) % Dots.Length;
        lblPoint.Text = Dots[pointCount];
        lblPoint.Transform.LocalPosition =
            lblLoading.Transform.LocalPosition + Vector3.UnitX * (lblLoading.PreferredWidth / 2 + GapBeforeDots);
    }
}
