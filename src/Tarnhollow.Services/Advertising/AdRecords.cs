namespace Tarnhollow.Services.Advertising;

/// <summary>Why an ad did not load or show.</summary>
public sealed record AdError(int Code, string Message);

/// <summary>Who served an ad.</summary>
public sealed record AdResponse(string? SourceId, string? SourceName);

/// <summary>What an impression earned, in millionths of the currency's unit.</summary>
public sealed record AdValue(long Value, string CurrencyCode, ValuePrecision Precision)
{
    /// <summary>In whole units of the currency.</summary>
    public double Amount => Value / 1_000_000.0;
}

/// <summary>How sure an <see cref="AdValue"/> is.</summary>
public enum ValuePrecision
{
    Unknown,
    Estimated,
    Exact,
}

/// <summary>What watching a rewarded ad has earned.</summary>
public sealed record Reward(double Amount, string Type);
