using Tarnhollow.Ads.Manager;
using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Ads.Formats;

/// <summary>What the formats that cover the game share: they keep the ad manager's flags and time stamps current.</summary>
/// <remarks>The handlers may run on any thread. They post what needs the main one.</remarks>
public abstract class FullScreenAdFormat : AdFormat
{
    private IFullScreenAd? _listenedTo;

    private protected FullScreenAdFormat(AdUnitModel? unit, string tag, string location)
        : base(unit, tag, location)
    {
    }

    /// <summary>The loaded ad of a format that holds one at a time.</summary>
    private protected IFullScreenAd? Ad { get => Volatile.Read(ref field); set => Volatile.Write(ref field, value); }

    private protected override bool HasAd => Ad is not null;

    public abstract void Destroy();

    /// <summary>Sets this format's flag on the ad manager.</summary>
    private protected abstract void SetShowing(bool isShowing);

    private protected abstract void OnClicked();

    private protected abstract void OnDismissed();

    private protected abstract void OnShowFailed(AdError error);

    private protected abstract void OnImpression(IFullScreenAd ad);

    private protected abstract void OnOpened();

    private protected void BeginShow(string startLine)
    {
        Info(startLine);
        ShowStep.Send(BEGIN_FUNCTION);
    }

    /// <summary>Asks the network for an ad, which is held, and whose revenue is reported, when it arrives.</summary>
    private protected void Request(
        FullScreenFormat format, Action<IFullScreenAd> onLoaded, Action<AdError?> onFailed, Action<AdValue> onPaid)
    {
        IsLoading = true;
        LoadStep.Send(AD_BEGIN_REQUEST);
        Platform.AdNetwork.Load(format, AdId, (loaded, error) =>
        {
            var ad = Ad = error is null ? loaded : null;
            IsLoading = false;
            if (ad is null)
            {
                onFailed(error);
                return;
            }

            ListenForRevenue(ad, onPaid);
            onLoaded(ad);
            LoadStep.Send(ON_AD_LOADED);
        });
    }

    private protected static void ListenForRevenue(IFullScreenAd ad, Action<AdValue> onPaid) => ad.Paid += value =>
    {
        ReportRevenue(ad, value);
        onPaid(value);
    };

    /// <summary>Attaches the handlers of a show, once for each ad however often it is tried.</summary>
    private protected void Listen(IFullScreenAd ad)
    {
        if (_listenedTo == ad)
            return;

        _listenedTo = ad;
        ad.Clicked += OnClicked;
        ad.Closed += () =>
        {
            AdManager.LastDismissFullScreenAdSeconds = VornLibManager.NowSeconds;
            SetShowing(false);
            OnDismissed();
        };
        ad.FailedToShow += error =>
        {
            AdManager.IsShowFailedFullScreenAd = true;
            SetShowing(false);
            OnShowFailed(error);
        };
        ad.Impression += () =>
        {
            SetShowing(true);
            AdManager.LastShowFullScreenAdSeconds = VornLibManager.NowSeconds;
            OnImpression(ad);
        };
        ad.Opened += () =>
        {
            SetShowing(true);
            OnOpened();
        };
    }

    private protected void Present(Action show)
    {
        ShowStep.Send(AD_BEGIN_SHOW);
        show();
        ShowStep.Send(END_FUNCTION);
    }

    private protected void ReportShowException(Exception exception)
    {
        SetShowing(false);
        ShowStep.Send(ON_SHOW_ERROR_EXCEPTION);
        Error($"Show error: {exception.Message}");
    }

    /// <summary>Lets go of an ad that is over, and has the main thread start the next load if there is to be one.</summary>
    private protected void Retire(Action? reload)
    {
        Destroy();
        if (reload is not null)
            MainThreadDispatcher.Enqueue(reload);
    }
}
