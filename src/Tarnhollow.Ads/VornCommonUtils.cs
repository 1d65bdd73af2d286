using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Services.NativeAds;

namespace Tarnhollow.Ads;

/// <summary>Measures an element for the native-ad library, and downloads the pictures that the configuration names.</summary>
public static class VornCommonUtils
{
    private const string TAG = "vornkit.VornCommonUtils";
    private const float PictureTimeoutSeconds = 10;
    private const int PictureMaxBytes = 8 << 20;

    /// <summary>An element's place in whole pixels from the top left corner; all 0 without an element.</summary>
    public static NativeRect GetAndroidRect(RectTransform? rectTransform)
    {
        if (rectTransform.IsAbsent())
            return default;

        var area = rectTransform.ScreenRect;
        return new NativeRect(Round(area.X), Round(Screen.Height - area.Max.Y), Round(area.Width), Round(area.Height));

        static int Round(float pixels) => (int)MathF.Round(pixels, MidpointRounding.ToEven);
    }

    /// <summary>
    /// The picture at an http or https address; null when it does not come in time, is too large or is no picture.
    /// </summary>
    public static async Task<Sprite?> LoadSpriteFromUrlAsync(string? url)
    {
        VornLog.Info(TAG, $"LoadSpriteFromUrlAsync: {url}");
        if (string.IsNullOrEmpty(url))
        {
            VornLog.Info(TAG, "URL is null or empty");
            return null;
        }

        var reply = await Platform.Device.Get(url, PictureTimeoutSeconds, PictureMaxBytes).Reply;
        VornLog.Info(TAG, $"Response Code: {reply.StatusCode}");
        if (!reply.IsSuccess || Texture.Decode(reply.Body) is not { } texture)
        {
            VornLog.Info(TAG, $"Failed to load background from {url}, error: {reply.Error ?? "Not a picture"}");
            return null;
        }

        VornLog.Info(TAG, $"get background success from {url}");
        return new Sprite(texture) { Pivot = new Vector2(0.5f) };
    }
}
