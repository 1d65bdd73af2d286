/*
 * Runs the start-ups of the ad network, remote configuration, attribution and consent at once from
 * OnStart, which does not wait for them. Each turns its outcome into a task, and StartServices
 * awaits the four together. A failure there is logged and goes no further, so the ad manager's
 * flag is raised in either case and means that start-up is over, not that it succeeded.
 */
using Tarnhollow.Ads.Manager;
using Tarnhollow.Services.Configuration;

namespace Tarnhollow.Ads.Startup;

/// <summary>Starts the four services side by side, and tells the ad manager when all have ended, well or badly.</summary>
public sealed class VornAppManager : AutoCreated<VornAppManager>
{
    private static readonly TimeSpan MinimumFetchInterval = TimeSpan.FromMinutes(10);

    protected override void OnStart() => StartServices().Forget();

    protected override void OnSceneLoaded(SceneDefinition scene) => Info($"Scene đã tải: {scene.Name} với chế độ Single");

    private static async Task StartServices()
    {
        Info("Bắt đầu khởi tạo song song các SDK...");
        try
        {
            // WhenAll waits for the rest even after one fails; the await then throws only the
            // first exception, so one message is logged however many failed.
            await Task.WhenAll(
                InitializeAdMob(),
                InitializeFirebase(),
                InitializeAdjust(),
                VornConsentManager.Instance.RequestConsent(VornAppConfig.IsDevelopment, VornAppConfig.testingDeviceId));
            Info("Tất cả SDK đã sẵn sàng!");
        }
        catch (Exception exception)
        {
            Error($"Lỗi trong quá trình khởi tạo: {exception.Message}");
        }

        VornLibManager.Instance?.IsAppManagerInitialized = true;
    }

    private static async Task InitializeAdMob()
    {
        Info("Đang bắt đầu khởi tạo AdMob...");
        // Turns the callback into something to await; TrySetResult lets a repeated callback pass
        // without throwing.
        var done = new TaskCompletionSource();
        Platform.AdNetwork.Initialize(status =>
        {
            Info($"AdMob Init Status: {status}");
            done.TrySetResult();
        });
        await done.Task;
        Info("Hàm InitializeAdMob đã thực sự hoàn tất.");
    }

    private static async Task InitializeFirebase()
    {
        Info("Đang bắt đầu khởi tạo Firebase...");
        var config = Platform.RemoteConfig;
        var availability = await config.CheckAvailability();
        // An unavailable service ends this step normally, with no defaults set and nothing
        // fetched.
        if (availability != ServiceAvailability.Available)
        {
            Error($"Không thể khởi tạo Firebase: {availability}");
            return;
        }

        if (VornRemoteConfigDefaults.Load() is { } defaults)
            await config.SetDefaults(defaults);
        await config.SetFetchSettings(MinimumFetchInterval, timeout: TimeSpan.Zero);

        // Any defaults are already set, so a failed fetch is only logged and does not reach
        // StartServices as an error.
        try
        {
            await config.FetchAndActivate();
            Info("Remote Config Ready!");
        }
        catch (Exception exception)
        {
            Error($"Fetch thất bại, dùng default config. Lỗi: {exception.Message}");
        }
    }

    private static async Task InitializeAdjust()
    {
        // Returning before InitAdjust also leaves the event token unset, and without it
        // TrackEventRevenue sends nothing.
        if (string.IsNullOrEmpty(VornAppConfig.AdjustToken))
        {
            Warning("Adjust Token rỗng hoặc null, bỏ qua khởi tạo Adjust.");
            return;
        }

        Info("Đang bắt đầu khởi tạo Adjust...");
        await VornAdjustUtils.InitAdjust(VornAppConfig.AdjustToken, VornAppConfig.AdjustEvent);
        Info("Adjust khởi tạo thành công");
    }
}
