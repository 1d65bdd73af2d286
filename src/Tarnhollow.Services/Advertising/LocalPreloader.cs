/*
 * Keeps interstitials ready per ad unit. Start creates a buffer and sets Fill going; Take hands
 * out the oldest ad and calls Fill again to replace it. A buffer counts as current only while the
 * dictionary holds it, which is how Start and Stop end the filling of an earlier one.
 */
using System.Collections.Concurrent;

namespace Tarnhollow.Services.Advertising;

/// <summary>Keeps a buffer of house interstitials for each ad unit.</summary>
internal sealed class LocalPreloader(LocalAdNetwork network) : IAdPreloader
{
    private const uint MaxBufferSize = 16;
    private const float RetrySeconds = 10;

    private readonly ConcurrentDictionary<string, Buffer> _buffers = [];

    /// <summary>
    /// Sizes are held between 1 and 16, so 0 becomes 1 and 40 becomes 16.
    /// </summary>
    public void Start(string unitId, uint bufferSize, PreloadCallbacks callbacks) =>
        Fill(_buffers[unitId] = new Buffer(unitId, Math.Clamp(bufferSize, 1, MaxBufferSize), callbacks)).Forget();

    public bool IsAdAvailable(string? unitId) =>
        unitId is not null && _buffers.TryGetValue(unitId, out var buffer) && buffer.Ads.Count > 0;

    public IFullScreenAd? Take(string unitId)
    {
        if (!_buffers.TryGetValue(unitId, out var buffer) || !buffer.Ads.TryDequeue(out var ad))
            return null;

        // Checked before refilling, so that the report tells of the moment the last ad was taken.
        if (buffer.Ads.Count == 0)
            network.Conditions.Call(() => buffer.Callbacks.Exhausted(unitId));
        Fill(buffer).Forget();
        return ad;
    }

    public void Stop(string unitId) => _buffers.TryRemove(unitId, out _);

    private async Task Fill(Buffer buffer)
    {
        // One loop per buffer is enough: it measures the queue anew on each round, so ads taken
        // meanwhile are replaced too.
        if (buffer.IsFilling)
            return;

        buffer.IsFilling = true;
        while (buffer.Ads.Count < buffer.Size)
        {
            await network.Conditions.AnswerDue();
            // The buffer may have been stopped or replaced during the wait; adding to it then
            // would report ads that nobody can take.
            if (_buffers.GetValueOrDefault(buffer.UnitId) != buffer)
                return;

            if (HouseAds.Refusal(network.Conditions) is { } error)
            {
                network.Conditions.Call(() => buffer.Callbacks.Failed(buffer.UnitId, error));
                // A refusal does not end the loop, so filling resumes by itself once ads can be
                // served again.
                await Delay.DeviceSeconds(RetrySeconds);
                continue;
            }

            buffer.Ads.Enqueue(new LocalFullScreenAd(FullScreenFormat.Interstitial, network));
            network.Conditions.Call(() => buffer.Callbacks.Buffered(buffer.UnitId, HouseAds.Response));
        }

        buffer.IsFilling = false;
    }

    private sealed class Buffer(string unitId, uint size, PreloadCallbacks callbacks)
    {
        public string UnitId => unitId;

        public uint Size => size;

        public PreloadCallbacks Callbacks => callbacks;

        public Queue<IFullScreenAd> Ads { get; } = [];

        public bool IsFilling { get; set; }
    }
}
