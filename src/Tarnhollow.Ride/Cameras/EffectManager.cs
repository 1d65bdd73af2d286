/*
 * Moves particle emitters along with the bike and tunes them to its speed. OnStart creates the
 * weather that the game state asks for and hangs the spark emitter on the bike; the physics step
 * then updates speed lines, sparks and weather from the bike's position, speed and scraping flags.
 * Emitters for weather that is absent stay null, and FollowWithWeather skips them.
 */
using Tarnhollow.Common.Singletons;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Ride.Bike;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Ride.Cameras;

/// <summary>Keeps rain, snow, speed lines and the sparks of a scraped border around the bike.</summary>
public sealed class EffectManager : SceneSingleton<EffectManager>
{
    /// <summary>The bike's child, on its right side, from which sparks fly.</summary>
    public const string ScrapePlace = "ScrapePos";

    /// <summary>The rain's child that emits its splashes.</summary>
    public const string Splashes = "Splashes";

    public Template<ParticleEmitter> rainTemplate = null!;
    public Template cameraRainLensTemplate = null!;
    public Template<ParticleEmitter> snowTemplate = null!;
    public ParticleEmitter scrapeEffect = null!;
    public ParticleEmitter speedEffect = null!;
    public Vector3 rainShiftVec = new(0, 6, 40);
    public Vector3 snowShiftVec = new(0, 8, 50);

    private MotorMover motorMover = null!;
    private Transform _scrapePlace = null!;
    private ParticleEmitter? _rain;
    private ParticleEmitter? _splashes;
    private ParticleEmitter? _snow;

    protected override void OnStart()
    {
        motorMover = RideTags.FindBike();
        // The bike must have this child, as AimSparks reads and writes its position.
        _scrapePlace = motorMover.Transform.Find(ScrapePlace)!;
        scrapeEffect.Stop();
        scrapeEffect.Transform.SetParent(_scrapePlace);
        // Cleared after the change of parent, so that the sparks sit exactly on the scrape place.
        scrapeEffect.Transform.LocalPosition = Point3.Zero;
        scrapeEffect.Transform.LocalScale = Vector3.One;
        AimSparks(side: 1);

        // Rain is tested first, so it wins if both flags are set.
        if (GameStateManager.isRaining)
        {
            _rain = rainTemplate.Create();
            // Rain without such a child leaves this null and simply has no splashes.
            _splashes = _rain.Transform.Find(Splashes)?.Owner.Require<ParticleEmitter>();
            cameraRainLensTemplate.Create().Transform.LocalPosition = new Point3(3330, 3330, 0.22);
            AudioManager.Instance.PlayRain();
        }
        else if (GameStateManager.isSnowing)
        {
            _snow = snowTemplate.Create();
        }

        // Puts the weather around the bike at once, without waiting for a physics step.
        FollowWithWeather();
    }

    protected override void OnPhysicsStep()
    {
        // On low graphics or in rain the speed lines are left untouched.
        if (PlayerDataPref.GameGraphicSetting != (int)GraphicsQuality.Low && !GameStateManager.isRaining)
        {
            speedEffect.Transform.Position = motorMover.GetPosition() + new Vector3(0, 2, 50);
            var isRunning = GameStateManager.gameState == GameState.Running;
            // 100 km/h gives a rate of 20; outside the running state it is 0.
            speedEffect.EmissionRate = isRunning ? (int)(motorMover.GetSpeedKmh() * 0.2f) : 0;
        }

        if (motorMover.isScrapingLeft || motorMover.isScrapingRight)
        {
            // If both sides scrape, the left one gets the sparks.
            AimSparks(side: motorMover.isScrapingLeft ? -1 : 1);
            scrapeEffect.Play();
        }
        else
        {
            scrapeEffect.Stop();
        }

        FollowWithWeather();
    }

    private void AimSparks(int side)
    {
        // Abs makes repeated calls harmless: from 1.2 or -1.2, side -1 gives -1.2 and side 1 gives
        // 1.2.
        _scrapePlace.LocalPosition = _scrapePlace.LocalPosition with { X = side * Math.Abs(_scrapePlace.LocalPosition.X) };
        scrapeEffect.Transform.LocalRotation = Rotations.Euler(0, side * 160, 180);
    }

    private void FollowWithWeather()
    {
        var (position, kmh) = (motorMover.GetPosition(), motorMover.GetSpeedKmh());
        _rain?.Transform.Position = position + rainShiftVec;
        // Negative, and stronger with speed: -6.6 at 100 km/h.
        _rain?.StartSpeed = kmh * -0.066f;
        // Splashes thin out from 1500 at a standstill to none at 150 km/h.
        _splashes?.EmissionRate = Math.Clamp(1500 - 10 * kmh, 0, 1500);
        // Stays at 0.3 up to 20 km/h and shrinks to 0.1 at 40 km/h.
        _splashes?.StartLifetime = Math.Clamp(0.5f - 0.01f * kmh, 0.1f, 0.3f);
        _snow?.Transform.Position = position + snowShiftVec;
    }
}
