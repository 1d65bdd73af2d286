/*
 * Swings the label's alpha from 1 to 0 and back for as long as the component is enabled. Disabling
 * it stops the routine, and enabling it starts a new one from full opacity.
 */
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Launch.Profile;

/// <summary>Fades its object's label out and in again without end.</summary>
public sealed class TextFader : Component
{
    /// <summary>The seconds of one fade.</summary>
    public float duration = 1;

    private Label? textMesh;

    protected override void OnCreate() => textMesh = Owner.Get<Label>();

    protected override void OnEnable() => StartRoutine(FadeLoop());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> FadeLoop()
    {
        Log.Info("Starting Fade Loop");
        for (var from = 1f; ; from = 1 - from)
        {
            var elapsed = 0f;
            // Yields at least once per fade, so a duration of zero flips the alpha each frame
            // instead of looping forever within one. The last pass sets the end value exactly.
            do
            {
                elapsed += Clock.DeltaTime;
                textMesh?.Alpha = elapsed < duration ? Scalar.Lerp(from, 1 - from, elapsed / duration) : 1 - from;
                yield return Wait.NextFrame;
            }
            while (elapsed < duration);
        }
    }
}
