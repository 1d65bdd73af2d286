using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Session;

namespace Tarnhollow.Ride.Display;

/// <summary>Writes the live figures of the ride: score, distance, speed, gear, time left and engine speed.</summary>
public sealed class InfoUI : Component
{
    private const float GaugeFillAtMaxRpm = 0.9f;
    private const float UrgentSeconds = 10;

    public required Label txtScore;
    public required Label txtDistance;
    public required Label txtSpeed;
    public required Label txtTime;
    public required Label txtGear;
    public required Image imgSpeed;

    /// <summary>The colour of a clock that is about to run out.</summary>
    public required Color urgentColor;

    protected override void OnPhysicsStep()
    {
        if (GameStateManager.gameState != GameState.Running)
            return;

        var session = GameManager.Instance;
        var bike = session.motorMover;
        txtScore.SetNumber((int)session.GetScore(), Utility.GroupedFormat);
        txtDistance.SetNumber(Utility.InPlayerUnits(session.distanceInMeters / 1000), "F2");
        txtSpeed.SetNumber((int)Utility.InPlayerUnits(bike.GetSpeedKmh()));
        txtGear.SetNumber(bike.GetGear());
        imgSpeed.FillAmount = bike.GetRpm() / bike.GetMaxRpm() * GaugeFillAtMaxRpm;
        txtTime.SetNumber(session.timeLeft, "F1");
        txtTime.Color = session.timeLeft < UrgentSeconds ? urgentColor : Color.White;
    }
}
