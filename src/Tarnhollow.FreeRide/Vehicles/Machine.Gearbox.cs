/*
 * Picks the gear, either by the automatic in each physics step or through ShiftUp and ShiftDown,
 * and turns the throttle round in reverse. Gear 0 stands for both reverse and neutral, told apart
 * by NeutralGear. ChooseGear must run after the controls are read and before the engine uses
 * accel.
 */
namespace Tarnhollow.FreeRide.Vehicles;

public abstract partial class Machine
{
    private const float PauseAfterUpshiftSeconds = 1;
    private const float PauseAfterDownshiftSeconds = 0.1f;

    /// <summary>Below this speed the automatic changes between reverse and first.</summary>
    private const float CrawlSpeed = 5;

    private const float LeastUpshiftSpeed = 10;

    public int currentGear;
    public bool NeutralGear = true;

    /// <summary>The machine came to a stand, so reverse gear may drive it.</summary>
    public bool Backward;

    /// <summary>The earliest time of the next gear change.</summary>
    private float shiftDelay;

    public void ShiftUp()
    {
        if (Clock.Time < shiftDelay || currentGear >= Setting.gears.Length - 1)
            return;

        // By hand the way up is reverse, neutral, first; neutral keeps currentGear at 0.
        if (Setting.automaticGear || currentGear != 0)
            currentGear++;
        else
            (currentGear, NeutralGear) = NeutralGear ? (1, false) : (0, true);
        // The automatic may ask again in the very next step, so without this pause several gears
        // could go by at once.
        shiftDelay = Clock.Time + PauseAfterUpshiftSeconds;
    }

    public void ShiftDown()
    {
        if (Clock.Time < shiftDelay || (currentGear == 0 && !NeutralGear))
            return;

        // By hand, first goes to neutral, and a further call from neutral clears the flag and so
        // engages reverse.
        if (!Setting.automaticGear && currentGear <= 1)
            NeutralGear = currentGear == 1;
        currentGear = Math.Max(currentGear - 1, 0);
        shiftDelay = Clock.Time + PauseAfterDownshiftSeconds;
    }

    private void ChooseGear()
    {
        // Has to come before the flip below, since the automatic judges the pedal as the driver
        // holds it.
        if (Setting.automaticGear)
            ShiftAutomatically();

        Backward |= speed < 1;
        if (currentGear != 0 || !Backward)
            return;

        // In reverse the pedals change places.
        if (speed < Setting.gears[0] * -10)
            accel = -accel;
        else
            Backward = false;
    }

    private void ShiftAutomatically()
    {
        if (currentGear == 0 && accel > 0 && speed < CrawlSpeed)
            ShiftUp();
        else if (currentGear == 1 && accel < 0 && speed < CrawlSpeed)
            ShiftDown();
        else if (motorRPM > Setting.shiftUpRPM && accel > 0 && speed > LeastUpshiftSpeed && !brake)
            ShiftUp();
        else if (motorRPM < Setting.shiftDownRPM && currentGear >= 2)
            ShiftDown();
    }

    private void ReportGearbox()
    {
        (AIVScript.automaticGear, AIVScript.neutralGear) = (Setting.automaticGear, NeutralGear);
        (AIVScript.currentGear, AIVScript.motorRPM, AIVScript.powerShift) = (currentGear, motorRPM, powerShift);
    }
}
