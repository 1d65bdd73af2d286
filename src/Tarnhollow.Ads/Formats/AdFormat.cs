using Tarnhollow.Ads.Manager;
using Tarnhollow.Ads.Startup;
using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Ads.Formats;

/// <summary>
/// What all ad formats share: an ad unit, the steps that they report, and the gates that may refuse a load or a show.
/// </summary>
/// <remarks>A format lists its gates in its own order and words; what each code asks is settled here.</remarks>
public abstract class AdFormat
{
    internal const string UnknownName = "ukn";

    private const string UnknownSourceId = "0";

    private readonly string _tag;
    private readonly bool _isShow;
    private volatile bool _isLoading;

    /// <param name="location">The middle part of the format's event names.</param>
    private protected AdFormat(AdUnitModel? unit, string tag, string location, bool isShowWithoutUnit = true)
    {
        _tag = tag;
        _isShow = unit?.IsShow ?? isShowWithoutUnit;
        AdId = unit?.Id ?? "";
        AdName = unit?.Name ?? UnknownName;
        ShortName = unit?.ShortName ?? UnknownName;
        LoadStep = new EventStep($"{ShortName}_{location}_{LOAD_FUNCTION_NAME}");
        ShowStep = new EventStep($"{ShortName}_{location}_{SHOW_FUNCTION_NAME}");
    }

    public string AdId { get; set; }

    public string AdName { get; }

    public string ShortName { get; }

    /// <summary>True while a load request is outstanding.</summary>
    public bool IsLoading { get => _isLoading; private protected set => _isLoading = value; }

    private protected static VornLibManager AdManager =>
        VornLibManager.Instance ?? throw new InvalidOperationException("The ad manager has not been created.");

    private protected EventStep LoadStep { get; }

    private protected EventStep ShowStep { get; }

    private protected abstract bool HasAd { get; }

    private protected static void ReportRevenue(IAd ad, AdValue value)
    {
        VornAdjustUtils.TrackIAA(value, ad.Response);
        VornFirebaseLogUtils.LogEventBARevenue(value);
    }

    /// <summary>Marks an impression that a partner network served.</summary>
    private protected static void ReportPartner(EventStep step, string? sourceId)
    {
        if (VornLibManager.CheckFFFSource(sourceId ?? UnknownSourceId))
            step.Send(FAN_WIN);
    }

    private protected void Info(string message) => VornLog.Info(_tag, message);

    private protected void Error(string message) => VornLog.Error(_tag, message);

    /// <summary>Whether the condition behind a refusal code holds now.</summary>
    private protected virtual bool Applies(string code) => code switch
    {
        NG_AD_ID_EMPTY => string.IsNullOrEmpty(AdId),
        NG_AD_NAME_EMPTY => AdName.Length == 0,
        NG_AD_NOT_SHOW => !_isShow,
        NG_AD_NOT_SHOW_BY_VERSION => !AdManager.CheckShowAdByVersion(),
        NG_AD_NOT_LOAD_DUE_TO_CONSENT => !VornConsentManager.Instance.CanRequestAds,
        NG_AD_LOADING => IsLoading,
        NG_AD_ALREADY_LOADED => HasAd,
        NG_AD_NULL => !HasAd,
        NG_AD_INTER_SHOWING => AdManager.IsShowingInter,
        NG_AD_RESUMED_SHOWING => AdManager.IsShowingResume,
        NG_AD_REWARDED_SHOWING => AdManager.IsShowingRewarded,
        NG_AD_REWARDED_INTERSTITIAL_SHOWING => AdManager.IsShowingRewardedInter,
        _ => throw new ArgumentOutOfRangeException(nameof(code), code, "This format has no such gate."),
    };

    private protected virtual string LoadRefusalLine(Gate gate) => gate.Text;

    private protected Gate? FirstClosed(Gate[] gates) => Array.Find(gates, gate => Applies(gate.Code));

    /// <summary>
    /// Logs the start of a load and tries its gates in order. The first that is closed is reported, and gives false.
    /// </summary>
    private protected async Task<bool> TryBeginLoad(string startLine, Gate[] gates, AdEvents? events)
    {
        Info(startLine);
        LoadStep.Send(BEGIN_FUNCTION);
        foreach (var gate in gates)
        {
            if (gate.Code == NG_NO_INTERNET ? await VornCheckInternet.HaveNetworkConnection(LoadStep.Name) : !Applies(gate.Code))
                continue;

            Info(LoadRefusalLine(gate));
            LoadStep.Send(gate.Code);
            events?.OnCancelToLoad?.Invoke();
            return false;
        }

        return true;
    }
}
