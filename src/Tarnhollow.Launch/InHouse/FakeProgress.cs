/*
 * Drives a loading bar from elapsed time and chance, without measuring any real work. The caller
 * iterates Run, which yields once a frame: the clock sets a target share, currentProgress steps
 * towards it at random moments, and the bar's fill eases after currentProgress. When the time is
 * up, the bar is sent to full however far it has come.
 */
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Launch.InHouse;

/// <summary>A bar that creeps after the clock in random steps and pauses, with a status line and a percentage.</summary>
public sealed class FakeProgress
{
    /// <summary>The share of its gap that the bar closes in a frame.</summary>
    private const float smoothSpeed = 0.02f;

    private const int StepOdds = 4;
    private const float LeastStep = 0.001f, MostStep = 0.01f;
    private const float PauseAbove = 0.9f;
    private const float LeastPauseSeconds = 0.35f, MostPauseSeconds = 0.85f;
    private const float FinishSeconds = 0.5f;

    public required Image loadingBar;
    public required Label loadingText;
    public Label? currentProgressTxt;

    private static readonly string[] loadingTxt =
    [
        "Checking network connection...", "Loading user profile data...", "Initializing game assets...",
        "Fetching remote configurations...", "Initializing Firebase services...", "Loading ads configuration...",
        "Preparing game environment...", "Syncing player data...", "Setting up audio manager...", "Loading game resources...",
        "Initializing leaderboard...", "Establishing server connection...", "Loading in-game tutorials...",
        "Setting up user preferences...", "Finalizing game setup...",
    ];

    private float loadDuration;
    private float currentTime;
    private float currentProgress;
    private float targetProgress;
    private float stopTimer;
    private int currentMessageIndex;

    /// <summary>The status line with which a bar is built.</summary>
    public static string FirstLine => loadingTxt[0];

    internal void Empty() => loadingBar.FillAmount = 0;

    /// <summary>The frames of the bar, from empty to full.</summary>
    internal IEnumerable<Wait> Run(float seconds)
    {
        loadDuration = seconds;
        Empty();
        currentProgressTxt?.Text = "0%";
        // Zero seconds skip the loop and go straight to the finish, so loadDuration is not used as
        // a zero divisor.
        while (currentTime < loadDuration)
        {
            HandleLoadingProgress();
            yield return Wait.NextFrame;
        }

        FinishLoadingPhase();
    }

    private void HandleLoadingProgress()
    {
        // A step needs one draw in four and no running pause. During a pause every frame takes the
        // other branch, which runs the timer down.
        if (Chance.Range(0, StepOdds) == StepOdds - 1 && stopTimer <= 0)
        {
            // The step cannot pass the target, so progress does not run ahead of the clock.
            currentProgress = Scalar.MoveTowards(currentProgress, targetProgress, Chance.Range(LeastStep, MostStep));
            if (Chance.Value > PauseAbove)
                stopTimer = Chance.Range(LeastPauseSeconds, MostPauseSeconds);
        }
        else
        {
            stopTimer -= Clock.DeltaTime;
        }

        // Closes 2% of the gap each frame: a fill of 0.1 with progress at 0.2 becomes 0.102.
        loadingBar.FillAmount = Scalar.Lerp(loadingBar.FillAmount, currentProgress, smoothSpeed);
        currentProgressTxt?.SetNumber((int)(loadingBar.FillAmount * 100), suffix: "%");
        var next = currentMessageIndex + 1;
        // Moves on by one line a frame at most. With 15 lines, the second is due at 1/15 of the
        // progress and the last at 14/15.
        if (next < loadingTxt.Length && currentProgress >= (float)next / loadingTxt.Length)
            loadingText.Text = loadingTxt[currentMessageIndex = next];

        currentTime += Clock.DeltaTime;
        targetProgress = Scalar.Clamp01(currentTime / loadDuration);
    }

    private void FinishLoadingPhase()
    {
        loadingText.Text = "Starting game...";
        // Run ends without waiting for this half-second tween, while the percentage jumps to 100
        // at once.
        loadingBar.TweenFill(1, FinishSeconds);
        currentProgressTxt?.Text = "100%";
    }
}
