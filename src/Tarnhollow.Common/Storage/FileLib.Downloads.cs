/*
 * Fetches text, pictures and videos over the network without blocking the frame. The public
 * starters run a routine on the caller's component, and the IE forms hand over the same routine
 * for the caller to run. All of them end in Fetch, which polls the download, passes a successful
 * reply to a converting or saving step, and turns the outcome of that task into the one callback.
 */
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Services;
using Tarnhollow.Services.Devices;

namespace Tarnhollow.Common.Storage;

// Downloads run as routines. Each reports its progress from 0 to 1 once a frame, and calls back once, with false on failure.
public static partial class FileLib
{
    private const float TimeoutSeconds = 600;
    /// <summary>
    /// 1 &lt;&lt; 30 is 1,073,741,824 bytes, which is 1 GiB.
    /// </summary>
    private const int LargestDownloadBytes = 1 << 30;

    public static Routine DownloadText(
        Component host, string url, Action<bool, string?> onComplete, Action<float>? onProgress = null) =>
        host.StartRoutine(DownloadTextIE(url, onComplete, onProgress));

    public static Routine DownloadTexture(
        Component host, string url, Action<bool, Sprite?> onComplete, Action<float>? onProgress = null) =>
        host.StartRoutine(DownloadTextureIE(url, onComplete, onProgress));

    /// <summary>The callback gets the full path of the finished file.</summary>
    public static Routine DownloadAndSaveVideo(
        Component host, string url, string shortPath, Action<bool, string?>? onComplete, Action<float>? onProgress = null) =>
        host.StartRoutine(DownloadAndSaveVideoIE(url, shortPath, onComplete, onProgress));

    public static IEnumerator<Wait> DownloadTextIE(
        string url, Action<bool, string?> onComplete, Action<float>? onProgress = null) =>
        Fetch(url, reply => Task.FromResult(reply.Text), onComplete, onProgress);

    public static IEnumerator<Wait> DownloadTextureIE(
        string url, Action<bool, Sprite?> onComplete, Action<float>? onProgress = null) =>
        Fetch(url, DecodeSprite, onComplete, onProgress);

    public static IEnumerator<Wait> DownloadAndSaveVideoIE(
        string url, string shortPath, Action<bool, string?>? onComplete, Action<float>? onProgress = null)
    {
        return Fetch(url, Save, onComplete, onProgress);

        // Runs only for a successful reply. A short path that leads out of the data folder makes
        // this task fail, so the caller gets false rather than an exception.
        async Task<string> Save(WebReply reply)
        {
            await SaveFileOnDiskAsync(shortPath, reply.Body);
            return ConvertShortPathToFullPath(shortPath);
        }
    }

    /// <summary>The whole texture of a sprite as a PNG file.</summary>
    public static byte[] ConvertSpriteToBytes(Sprite sprite) => sprite.Texture.EncodePng();

    /// <summary>A PNG or JPEG file as a sprite with its pivot bottom left; null when the bytes are no picture.</summary>
    public static Sprite? ConvertBytesToSprite(byte[] bytes) =>
        Texture.Decode(bytes) is { } texture ? new Sprite(texture) { Pivot = Vector2.Zero } : null;

    /// <summary>
    /// Bad bytes give a failed task instead of a throw, which would break out of Fetch before the
    /// callback.
    /// </summary>
    private static Task<Sprite> DecodeSprite(WebReply reply) => ConvertBytesToSprite(reply.Body) is { } sprite
        ? Task.FromResult(sprite)
        : Task.FromException<Sprite>(new InvalidDataException("The download is no picture"));

    private static IEnumerator<Wait> Fetch<T>(
        string url, Func<WebReply, Task<T>> use, Action<bool, T?>? onComplete, Action<float>? onProgress)
        where T : class
    {
        var download = Platform.Device.Get(url, TimeoutSeconds, LargestDownloadBytes);
        while (!download.IsDone)
        {
            // Nothing is reported after the loop, so the end is told by onComplete and not by a
            // progress of 1.
            onProgress?.Invoke(download.Progress);
            yield return Wait.NextFrame;
        }

        var reply = download.Reply.Result;
        var result = reply.IsSuccess ? use(reply) : Task.FromException<T>(new IOException(reply.Error));
        // Text and sprites come as finished tasks and cost no extra frame; a video may wait here
        // while it is written to the disk.
        while (!result.IsCompleted)
            yield return Wait.NextFrame;

        if (result.Exception is { } failure)
            Log.Error($"Error: {failure.GetBaseException().Message}");
        // Result is read only after success, because on a failed task it would throw. Failures of
        // the download and of the step after it both arrive here as false and null.
        onComplete?.Invoke(result.IsCompletedSuccessfully, result.IsCompletedSuccessfully ? result.Result : null);
    }
}
