/*
 * Turns riding into score, combo and statistics. CloseCall handles a single pass, while ScoreStep
 * samples speed, lane and wheelie in each physics step of a running ride. Both pay through
 * score.Add, which also records what was earned; GuardAgainstCheats compares that record with the
 * total about every half second, so points added any other way would count as tampering.
 */
using Tarnhollow.Common.Loading;
using Tarnhollow.Ride.Display;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Session;

// The score, the combo and the ride's statistics.
public sealed partial class GameManager
{
    public const float SlowestOpposingKmh = 30;

    private const float ComboSeconds = 3.5f;
    private const float CatwalkKmh = 150;
    private const float FastOvertakeKmh = 200;
    private const float CheatCheckSeconds = 0.5f;
    private const float CloseCallSeconds = 0.1f;
    private const float WheelieCloseCallSeconds = 0.3f;

    public float distanceInMeters;
    public int combo;
    public int maxCombo;
    public float comboTimer = ComboSeconds;
    public int overtakeCount;
    public int overtakeCountOver200;
    public float maxSpeedAchieved;
    public float speedOnCrash = -1;
    public ScoreBoostState scoreBoostState;
    public float gamePlayTime;
    public float catwalkerTimer;
    public float totalWheelieTimer;
    public float curHighSpeedTimer;
    public float totalHighSpeedTimer;
    public float curOpposingLaneTimer;
    public float totalOpposingLaneTimer;

    private readonly GuardedScore score = new();
    private float scoreCheckTimer;

    private static Color OrangeText => Color.FromRgb(0xFFA938);

    /// <summary>
    /// Built anew from the bike at each read, so callers read it once and work on that copy.
    /// </summary>
    private RidingStyle Style => new(motorMover.GetSpeedKmh(), motorMover.isOnOppositeLane, motorMover.IsWheeling);

    public float GetScore() => score.Value;

    /// <summary>The bike has passed a vehicle closely, with the vehicle on its left or on its right.</summary>
    public void CloseCall(bool isLeft)
    {
        var (style, display) = (Style, UIController.Instance);
        comboTimer = ComboSeconds;
        combo++;
        display.ShowCombo(combo);
        overtakeCount++;
        if (style.Kmh >= FastOvertakeKmh)
            overtakeCountOver200++;
        maxCombo = Math.Max(maxCombo, combo);
        // Relax rides keep the combo and the overtake counts but earn neither points nor time.
        if (GameStateManager.gameMode == GameMode.Relax)
            return;

        // Needs the combo already raised. At 120 km/h with combo 3 the bonus is min(900, 300) =
        // 300, doubled by the speed factor to 600; a wheelie in the opposite lane makes it 3600.
        var points = ScoreRules.CloseCallPoints(style, combo);
        score.Add(points);
        if (IsCareer)
            timeLeft += style.IsWheeling ? WheelieCloseCallSeconds : CloseCallSeconds;

        // The career texts spell out WheelieCloseCallSeconds and CloseCallSeconds by hand, so
        // change them together.
        var (color, text) = (IsCareer, scoreBoostState) switch
        {
            (true, _) => style.IsWheeling ? (display.textWheelieColor, "+0.3s") : (display.textGreenColor, "+0.1s"),
            (_, ScoreBoostState.Two) => (display.textGreenColor, $"+{points}"),
            (_, ScoreBoostState.Wheelie) => (display.textWheelieColor, $"+{points}"),
            _ => (OrangeText, $"+{points}"),
        };
        display.ActiveTxtMover(isLeft ? UILocation.Left : UILocation.Right, color, text);
    }

    private void ScoreStep()
    {
        var (style, dt) = (Style, Clock.DeltaTime);
        gamePlayTime += dt;
        // Kept in a field because CloseCall picks its text colour from it.
        scoreBoostState = ScoreRules.Boost(GameStateManager.gameMode, style);
        score.Add(ScoreRules.SpeedPoints(GameStateManager.gameMode, style));
        if (style.Kmh > ScoreRules.SlowestScoringKmh)
            maxSpeedAchieved = MathF.Max(maxSpeedAchieved, style.Kmh);
        // Copied from the bike's Z position rather than summed up, so it compares directly with
        // the Z values of the checkpoints.
        distanceInMeters = (float)motorMover.GetPosZ();

        // Tested before the timer is lowered, so a combo whose time runs out in this step is
        // cleared in the next.
        if (!style.IsFast || comboTimer <= 0)
            combo = 0;
        if (comboTimer > 0)
            comboTimer -= dt;

        if (style.IsWheeling)
            totalWheelieTimer += dt;
        if (style is { IsWheeling: true, Kmh: >= CatwalkKmh })
            catwalkerTimer += dt;
        TimeStretch(style.IsFast, ref curHighSpeedTimer, ref totalHighSpeedTimer);
        var isOpposing = style is { IsOpposite: true, Kmh: >= SlowestOpposingKmh };
        TimeStretch(isOpposing, ref curOpposingLaneTimer, ref totalOpposingLaneTimer);
    }

    /// <summary>
    /// Extends the current stretch and the total, or resets only the stretch. With 2 s and 5 s and
    /// a step of 0.02 s, going on gives 2.02 and 5.02, stopping gives 0 and 5.
    /// </summary>
    private static void TimeStretch(bool goesOn, ref float stretchSeconds, ref float totalSeconds)
    {
        stretchSeconds = goesOn ? stretchSeconds + Clock.DeltaTime : 0;
        totalSeconds += goesOn ? Clock.DeltaTime : 0;
    }

    private void GuardAgainstCheats()
    {
        scoreCheckTimer += Clock.DeltaTime;
        if (scoreCheckTimer < CheatCheckSeconds)
            return;

        scoreCheckTimer = 0;
        // Check moves its own baseline forward, so it stands first, where the speed test cannot
        // short-circuit it, and runs once per interval.
        if (score.Check() && motorMover.curSpeed <= motorMover.maxSpeed)
            return;

        Log.Warning("The score or the speed has been tampered with: the ride ends.");
        Enabled = false;
        LoadingScene.instance.LoadMenu();
    }
}
