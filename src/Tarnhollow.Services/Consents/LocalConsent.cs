/*
 * Keeps the player's answer in memory and in a text file, and lets ads be requested only after a
 * yes. ShowFormIfRequired goes straight to its callback when an answer is known and otherwise
 * takes the path of ShowPrivacyOptions, which holds the game until the form is answered.
 */
namespace Tarnhollow.Services.Consents;

/// <summary>
/// Asks every player once, wherever they are, and keeps the answer in the data folder. The form holds the game.
/// </summary>
public sealed class LocalConsent : IConsentService
{
    public const string FileName = "consent.txt";
    public const string Accepted = "accepted";
    public const string Declined = "declined";

    private string? _answer = DataFiles.TryRead(FileName)?.Trim();

    public ServiceConditions Conditions { get; } = new();

    public bool CanRequestAds => _answer == Accepted;

    public void Update(ConsentDebugSettings? debug, Action<string?> onDone) =>
        Conditions.WhenDue(() => Conditions.Call(() => onDone(Conditions.Fails ? "The consent service does not answer." : null)));

    public void ShowFormIfRequired(Action<string?> onDone)
    {
        // Any other text in the file counts as no answer, so the form is shown again.
        if (_answer is Accepted or Declined)
            Conditions.Call(() => onDone(null));
        else
            ShowPrivacyOptions(onDone);
    }

    public void ShowPrivacyOptions(Action<string?> onDone)
    {
        if (IServiceViews.Current is not { } views)
        {
            Conditions.Call(() => onDone("There is no consent form."));
            return;
        }

        GameHold? hold = null;
        SceneObject? form = null;
        form = views.ShowConsentForm(accepted =>
        {
            // The hold exists only while the form waits for its answer, so a second press neither
            // changes the answer nor calls onDone again.
            if (hold is null)
                return;

            _answer = accepted ? Accepted : Declined;
            DataFiles.TryWrite(FileName, _answer);
            form!.Destroy();
            hold.DisposeAfterInput();
            hold = null;
            Conditions.Call(() => onDone(null));
        });
        hold = GameHold.Begin();
    }
}
