/*
 * Draws the bike's top speed, RPM limit, current RPM and gear through ImmediateUi.Drawing, to
 * which it is subscribed only while enabled.
 */
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.Bike;

namespace Tarnhollow.Ride.Surroundings;

/// <summary>A developer's read-out of the bike's engine, half way down the screen.</summary>
public sealed class DebugStreamer : Component
{
    private MotorMover? motorMover;

    protected override void OnEnable() => ImmediateUi.Drawing += Draw;

    protected override void OnDisable() => ImmediateUi.Drawing -= Draw;

    private void Draw(ImmediateUi ui)
    {
        // The bike is looked up by tag again whenever the kept one is gone; until one is found,
        // nothing is drawn.
        motorMover = motorMover.OrNull() ?? World.FindWithTag(RideTags.Motor)?.Get<MotorMover>();
        if (motorMover is not { } bike)
            return;

        var text = FormattableString.Invariant(
            $"Max Speed: {bike.GetMaxSpeedKmh()}\nMax Rpm: {bike.MaxEngineRPM}\nRpm: {bike.GetRpm()}\nGear: {bike.GetGear()}");
        ui.Text(text, new Vector2(0, Screen.Height / 2f));
    }
}
