namespace Tarnhollow.Services.Consents;

/// <summary>Asks the player whether ads may be shown. Its callbacks get an error's message or null, on any thread.</summary>
public interface IConsentService
{
    bool CanRequestAds { get; }

    /// <summary>Finds out whether the form is required.</summary>
    void Update(ConsentDebugSettings? debug, Action<string?> onDone);

    void ShowFormIfRequired(Action<string?> onDone);

    /// <summary>Shows the form again, so that the player can change the answer.</summary>
    void ShowPrivacyOptions(Action<string?> onDone);
}

/// <summary>Has the listed test devices treated as if they were in a region.</summary>
public sealed record ConsentDebugSettings(ConsentRegion Region, IReadOnlyList<string> TestDeviceIds);

/// <summary>The regions whose rules on consent differ.</summary>
public enum ConsentRegion
{
    EuropeanEconomicArea,
    Elsewhere,
}
