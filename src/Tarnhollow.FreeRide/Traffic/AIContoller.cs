using Tarnhollow.Engine.Ui;
using Tarnhollow.FreeRide.Vehicles;
using Tarnhollow.FreeRide.Walker;

namespace Tarnhollow.FreeRide.Traffic;

/// <summary>The scene's register of vehicles, player and cameras, with a status display for developers.</summary>
public sealed class AIContoller : Component
{
    public static AIContoller? manager;

    public List<SceneObject> ListVehicle = [];
    public bool showStatus;
    public int maxVehicles = 8;
    public int maxHumans = 8;
    public required VehicleCamera vehicleCamera;
    public required PlayerCamera playerCamera;
    public int currentVehicles;
    public int currentHumans;
    public required Transform player;
    public float fps;

    /// <summary>How often in a second the frame rate is worked out.</summary>
    public float updateRate = 10;

    private int frameCount;
    private float dt;

    protected override void OnCreate() => manager = this;

    protected override void OnEnable() => ImmediateUi.Drawing += DrawStatus;

    protected override void OnDisable() => ImmediateUi.Drawing -= DrawStatus;

    protected override void OnFrame()
    {
        if (!showStatus)
            return;

        dt += Clock.RealDeltaTime;
        if (dt > 1 / updateRate)
            (fps, frameCount, dt) = (frameCount / dt, 0, 0);
    }

    private void DrawStatus(ImmediateUi ui)
    {
        if (!showStatus)
            return;

        // Pictures are counted, since frame updates always come at the same rate.
        frameCount++;
        ui.Text($"Max Vehicles: {currentVehicles}/{maxVehicles}", new Vector2(10, 30), color: Color.Black);
        ui.Text($"Max Humans: {currentHumans}/{maxHumans}", new Vector2(10, 60), color: Color.Black);
        ui.Text(FormattableString.Invariant($"FPS: {fps:F1}"), new Vector2(10, 100), color: Color.Black);
    }
}
