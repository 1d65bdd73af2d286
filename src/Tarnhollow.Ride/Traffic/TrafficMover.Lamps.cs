using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Surroundings;

namespace Tarnhollow.Ride.Traffic;

// Lamps and shadows.
public sealed partial class TrafficMover
{
    /// <summary>One driver in so many flashes each of the patterns; the others do not bother.</summary>
    private const int FlashDraws = 12;

    private const float NearestFlashMetres = 40;
    private const float FarthestFlashMetres = 74;

    /// <summary>Seconds on, off, on and so forth.</summary>
    private static readonly float[][] FlashPatterns =
    [
        [0.65f],
        [0.3f, 0.1f, 0.6f],
        [0.3f, 0.1f, 0.3f, 0.1f, 0.6f],
        [0.5f, 0.15f, 0.6f],
    ];

    public bool isSignalingLeft;
    public bool isSignalingRight;

    /// <summary>Set once the driver has decided whether to flash at the rider.</summary>
    public bool hasDoneSelector;

    private VehicleLamps _lamps = null!;
    private bool signalBlink;
    private float signalBlinkTimer;
    private float signalBlinkTime = 0.3f;
    private Transform? _shadow;
    private Vector3 _shadowOffset;
    private float _shadowWidth;

    private static bool IsDark => GameStateManager.timeOfDay != TimeOfDay.Noon;

    private void FindLampsAndShadows()
    {
        _lamps = new VehicleLamps(Transform);
        _lamps.SwitchAllOff();
        Transform.Find("shadowHigh")?.Owner.SetActive(true);
        _shadow = Transform.Find("shadow");
        if (_shadow is null)
            return;

        _shadow.Owner.SetActive(false);
        var offset = _shadow.LocalPosition.ToVector3();
        (_shadowOffset, _shadowWidth) = (Vector3.Abs(offset) with { Y = offset.Y }, _shadow.LocalScale.X);
    }

    private void ResetLamps()
    {
        signalBlinkTime = Chance.Range(0.25f, 0.45f);
        (signalBlink, signalBlinkTimer, hasDoneSelector) = (false, 0, false);
        _lamps.SwitchAllOff();
        LightUpInTheDark();
    }

    /// <summary>Lays the cast shadow on the side away from the sun, whichever way the vehicle faces.</summary>
    private void PlaceShadow()
    {
        var facing = isOnOppositeLane ? -1 : 1;
        var side = WeatherManager.Instance.GetActiveWeather()?.sunOrientation == SunOrientation.Right ? -facing : facing;
        _shadow?.LocalPosition = _shadowOffset * new Vector3(side, 1, -facing);
        _shadow?.LocalScale = _shadow.LocalScale with { X = -side * _shadowWidth };
    }

    private void LightUpInTheDark()
    {
        if (IsDark)
            (isOnOppositeLane ? _lamps.Headlights : _lamps.TailLights).Set(true);
    }

    private void BlinkSignals()
    {
        signalBlinkTimer += Clock.DeltaTime;
        if (signalBlinkTimer >= signalBlinkTime)
            (signalBlink, signalBlinkTimer) = (!signalBlink, 0);
        _lamps.LeftSignal.Set(isSignalingLeft && signalBlink);
        _lamps.RightSignal.Set(isSignalingRight && signalBlink);
    }

    private void WarnWrongWayRider(float ahead)
    {
        var isHeadOn = motorMover.isOnOppositeLane && laneId == motorMover.laneId;
        if (IsDark || hasDoneSelector || !isHeadOn || ahead is <= NearestFlashMetres or >= FarthestFlashMetres)
            return;

        hasDoneSelector = true;
        var draw = Chance.Range(0, FlashDraws);
        if (draw < FlashPatterns.Length)
            StartRoutine(Flash(FlashPatterns[draw]));
    }

    /// <summary>Parking the vehicle ends the routine, and its next activation puts the lamps out.</summary>
    private IEnumerator<Wait> Flash(float[] pattern)
    {
        for (var i = 0; i < pattern.Length; i++)
        {
            _lamps.Headlights.Set(i % 2 == 0);
            yield return Wait.Seconds(pattern[i]);
        }

        _lamps.Headlights.Set(false);
    }
}
