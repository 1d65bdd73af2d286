/*
 * Passes calls on to the native-ad library where the platform has one. Calls about a key go
 * through CallWithKey, which adds the key to the log texts, and then to Call, which checks for the
 * library, logs and catches. Nothing comes back from Call, so a failure there shows only in the
 * log. GetHelloFromNative and ShowNativeAdViewDemo use the library directly.
 */
using Tarnhollow.Services.NativeAds;

namespace Tarnhollow.Ads.Formats;

/// <summary>
/// The calls into the native-ad library. Each is logged and none throws; without a library they are only logged.
/// </summary>
public static class VornNativeBridgeUtils
{
    private const string TAG = "vornkit.VornNativeBridgeUtils";

    public static void InitNativeBridgeManager() =>
        Call("", "initialize", "khởi tạo NativeCodeManager", library => library.Initialize());

    /// <summary>
    /// The later calls name the ad by adKeyMap alone, so its id, name, layout and countdown reach
    /// the library only here.
    /// </summary>
    public static void RegisterNativeAd(
        string adKeyMap, string adID, string adName, string adLayout, bool isShowCoundown, int countdownTime) =>
        CallWithKey(
            adKeyMap,
            "registerNativeAd",
            "đăng ký Ad",
            library => library.Register(adKeyMap, adID, adName, adLayout, isShowCoundown, countdownTime),
            $" showCountdown: {isShowCoundown} countdownTime: {countdownTime}");

    public static void RequestNativeAd(string adKeyMap, NativeAdCallbackProxy proxy) =>
        CallWithKey(adKeyMap, "loadNativeAd", "request Ad", library => library.Load(adKeyMap, proxy));

    public static void ShowNativeAd(string adKeyMap, int width, int height, int x, int y, NativeAdCallbackProxy proxy)
    {
        // Turns the order round: width 320, height 50, x 0, y 100 becomes NativeRect(0, 100, 320,
        // 50).
        var place = new NativeRect(x, y, width, height);
        CallWithKey(adKeyMap, "showNativeAd", "hiển thị Ad", library => library.Show(adKeyMap, place, proxy));
    }

    public static void HideNativeAd(string adKeyMap) =>
        CallWithKey(adKeyMap, "hideNativeAd", "ẩn Ad", library => library.Hide(adKeyMap));

    public static void DestroyNativeAd(string adKeyMap) =>
        CallWithKey(adKeyMap, "destroyNativeAd", "hủy Ad", library => library.Destroy(adKeyMap));

    public static void RemoveNativeAd(string adKeyMap) =>
        CallWithKey(adKeyMap, "RemoveNativeAd", $"hủy Ad với adKeyMap: {adKeyMap}", library => library.Remove(adKeyMap));

    public static string GetHelloFromNative()
    {
        try
        {
            // A missing library and a null greeting give the same text, so the result does not
            // tell them apart.
            return Platform.NativeAdLibrary?.Greet() ?? "null from native";
        }
        catch (Exception exception)
        {
            VornLog.Error(TAG, $"Native call failed: {exception}");
            return "Error";
        }
    }

    public static void ShowNativeAdViewDemo(Color color, Vector2 size, Vector2 position)
    {
        // The casts drop fractions: a position of 10.9 becomes 10.
        var place = new NativeRect((int)position.X, (int)position.Y, (int)size.X, (int)size.Y);
        Platform.NativeAdLibrary?.ShowTestView(Channel(color.R), Channel(color.G), Channel(color.B), place);

        // Scales a share from 0 to 1 up to 0 to 255, so 0.2 gives 51. Values outside that range
        // are not clamped.
        static int Channel(float share) => (int)MathF.Round(share * byte.MaxValue);
    }

    /// <summary>
    /// For the key "home", hiding logs "home Android environment, call NativeCodeManager -
    /// hideNativeAd with adKeyMap: home".
    /// </summary>
    private static void CallWithKey(
        string key, string name, string simulated, Action<INativeAdLibrary> call, string details = "") =>
        Call($"{key} ", name, simulated, call, $" with adKeyMap: {key}{details}", $" with adKeyMap {key}");

    private static void Call(
        string head, string name, string simulated, Action<INativeAdLibrary> call, string arguments = "", string failedFor = "")
    {
        // Returns without running the call, so a proxy passed to a load or a show gets no callback
        // from it.
        if (Platform.NativeAdLibrary is not { } library)
        {
            VornLog.Info(TAG, $"{head}[Editor] Giả lập {simulated}");
            return;
        }

        VornLog.Info(TAG, $"{head}Android environment, call NativeCodeManager - {name}{arguments}");
        try
        {
            call(library);
        }
        catch (Exception exception)
        {
            VornLog.Error(TAG, $"{head}Lỗi gọi NativeCodeManager - {name}{failedFor}: {exception.Message}");
        }
    }
}
