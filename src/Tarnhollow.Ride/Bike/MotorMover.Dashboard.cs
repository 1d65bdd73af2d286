/*
 * Shows speed, RPM and gear on the bike's needles and read-outs, and sets lights and text colours
 * for the time of day. ShowGauges reads the current values on each call; SetLightsForTimeOfDay has
 * to be called again when the time of day changes. A needle, read-out or light that is null is
 * skipped.
 */
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Bike;

// Gauges and lights. A bike has whichever needles and read-outs its template gives it.
public sealed partial class MotorMover
{
    public const string SunName = "Directional light";

    /// <summary>Needles turn about their own z axes, by angles in degrees.</summary>
    public Transform? analogSpeedIndicator;
    public float maxAnalogSpeedIndicatorValue;
    public float analogSpeedIndicatorAngleAtZero;
    public float analogSpeedIndicatorAngleAtMax;
    public bool isAnalogSpeedIndicatorMph;
    public Transform? analogRpmIndicator;
    public float maxAnalogRpmIndicatorValue;
    public float analogRpmIndicatorAngleAtZero;
    public float analogRpmIndicatorAngleAtMax;

    public WorldText? digitalSpeedIndicatorText;
    public WorldText? digitalRpmIndicatorText;
    public WorldText? digitalGearIndicatorText;
    public Color digitalIndicatorColorDay = Color.Black;
    public Color digitalIndicatorColorNight = Color.Black;
    public Light? spotLight;

    /// <summary>
    /// The share isn't clamped, so a value above the dial's maximum turns the needle past
    /// angleAtMax. With 120 degrees at zero and -120 at a maximum of 240, a speed of 60 is a share
    /// of 0.25 and gives 60 degrees.
    /// </summary>
    private static void TurnNeedle(Transform? needle, float angleAtZero, float angleAtMax, float share) =>
        needle?.LocalRotation = Rotations.Euler(0, 0, float.Lerp(angleAtZero, angleAtMax, share));

    private void SetLightsForTimeOfDay()
    {
        var time = GameStateManager.timeOfDay;
        if (spotLight is not null)
        {
            (spotLight.Intensity, spotLight.SpotAngle, spotLight.Range) = (4.2f, 65, 60);
            spotLight.Owner.SetActive(time == TimeOfDay.Night);
        }

        // Evening takes the night colour too, although the spot light is on at night alone.
        foreach (var readout in (WorldText?[])[digitalSpeedIndicatorText, digitalRpmIndicatorText, digitalGearIndicatorText])
            readout?.Color = time == TimeOfDay.Noon ? digitalIndicatorColorDay : digitalIndicatorColorNight;

        World.Find(SunName)?.Require<Light>().Intensity = time switch
        {
            TimeOfDay.Noon => 1.2f,
            TimeOfDay.Evening => 0.4f,
            _ => 0.2f,
        };
    }

    private void ShowGauges()
    {
        var (kmh, mph) = (GetSpeedKmh(), Utility.KmhToMph(GetSpeedKmh()));
        // A maximum of 0 does no harm on a bike without the dial: float division doesn't throw,
        // and TurnNeedle drops the result.
        var speedShare = (isAnalogSpeedIndicatorMph ? mph : kmh) / maxAnalogSpeedIndicatorValue;
        var rpmShare = curRpm / maxAnalogRpmIndicatorValue;
        TurnNeedle(analogSpeedIndicator, analogSpeedIndicatorAngleAtZero, analogSpeedIndicatorAngleAtMax, speedShare);
        TurnNeedle(analogRpmIndicator, analogRpmIndicatorAngleAtZero, analogRpmIndicatorAngleAtMax, rpmShare);
        // Globals.speedUnit rules here and the dial's own flag above, so the two can show
        // different units. The cast cuts the fraction off: 99.9 shows as 99.
        digitalSpeedIndicatorText?.SetNumber((int)(Globals.speedUnit == SpeedUnit.Mph ? mph : kmh));
        digitalRpmIndicatorText?.SetNumber((int)curRpm);
        digitalGearIndicatorText?.SetNumber(GetGear());
    }
}
