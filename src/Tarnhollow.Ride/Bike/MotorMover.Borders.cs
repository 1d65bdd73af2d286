using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Ride.Bike;

// Bumping, scraping and crashing on the road's borders.
public sealed partial class MotorMover
{
    private const float BorderBumpKmh = 13;

    /// <summary>Cleared by a border bump until the bike is clear of both borders; meanwhile it cannot accelerate.</summary>
    public bool canPlayHit = true;
    public bool isScrapingLeft;
    public bool isScrapingRight;

    /// <summary>How near the bike's middle gets to a border.</summary>
    private float quarterWidth;

    /// <summary>False when the bike has crashed into a border.</summary>
    private bool KeepOnRoad()
    {
        var (x, left, right) = (lastLocalPos.X, _road.TerrainLeftBorder, _road.TerrainRightBorder);
        (isScrapingLeft, isScrapingRight) = (false, false);
        canPlayHit |= x > left + 2 * halfWidth && x < right - 2 * halfWidth;

        var allowedX = Math.Clamp(x, left + quarterWidth, right - quarterWidth);
        if (x != allowedX)
        {
            if (GetSpeedKmh() > GameStateManager.minOvertakeSpeed && GameStateManager.motorState == MotorState.Going)
            {
                Crash();
                return false;
            }

            BumpBorder(allowedX);
            isScrapingRight = x > allowedX && _input.tilt > 0 && !GameStateManager.isInCrossroad;
            isScrapingLeft = x < allowedX && _input.tilt < 0 && !GameStateManager.isInCrossroad;
        }

        if (!IsRideOver && !Utility.IsGamePaused() && (isScrapingLeft || isScrapingRight))
            AudioManager.Instance.PlayMetalScrapeLoop();
        else
            AudioManager.Instance.StopMetalScrapeLoop();
        return true;
    }

    private void BumpBorder(double x)
    {
        EndWheelie();
        PlaceAt(x, lastLocalPos.Z);
        if (!canPlayHit)
            return;

        AudioManager.Instance.PlayCarImpact();
        canPlayHit = false;
        curSpeed = MathF.Max(baseSpeed, curSpeed - Speeds.FromKmh(BorderBumpKmh));
        cameraShaker.CrashWithSpeed(GetSpeedKmh());
    }

    /// <summary>A bike that the end of the ride has stopped scrapes nothing.</summary>
    private void StopScraping()
    {
        (isScrapingLeft, isScrapingRight) = (false, false);
        AudioManager.Instance.StopMetalScrapeLoop();
    }
}
