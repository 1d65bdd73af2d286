namespace Tarnhollow.Ads.Reporting;

/// <summary>A step of the ad layer, such as one ad's load, which reports what becomes of it as analytics events.</summary>
internal readonly record struct EventStep(string Name)
{
    public void Send(string code) => VornFirebaseLogUtils.LogEventDebug(Name, code);

    /// <summary>A code with a number after it, such as an error's; without the number it ends in the underscore.</summary>
    public void Send(string code, int? number) => Send(Invariant($"{code}_{number}"));

    public override string ToString() => Name;
}
