namespace Tarnhollow.Services.Advertising;

/// <summary>The stock of the local ad services: the game's own ads, served in turn.</summary>
internal static class HouseAds
{
    public static readonly AdResponse Response = new("1", "house");
    public static readonly AdError NoNetwork = new(2, "No network.");
    public static readonly AdError NoFill = new(3, "No ad to serve.");
    public static readonly AdError NoConsent = new(4, "The player has not agreed to ads.");
    public static readonly AdError CannotShow = new(5, "The ad cannot be shown now.");

    private static int _served;

    public static AdValue ImpressionValue => new(Platform.Settings.ImpressionValueMicros, "USD", ValuePrecision.Estimated);

    /// <summary>The number of the next ad. The date moves the start, so that not every launch opens with the same one.</summary>
    public static int NextCreative() => Clock.UtcNow.DayOfYear + Clock.UtcNow.Minute + _served++;

    /// <summary>Why no ad can be served now, or null.</summary>
    public static AdError? Refusal(ServiceConditions conditions) =>
        !Platform.Device.IsReachable ? NoNetwork : !Platform.Consent.CanRequestAds ? NoConsent : conditions.Fails ? NoFill : null;
}
