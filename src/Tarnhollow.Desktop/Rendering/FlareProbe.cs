using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>The queries of one flare that are on their way, oldest first, with the samples that each could pass.</summary>
internal sealed class FlareProbe : IDisposable
{
    // Counts come a picture or two late; with this many still out the card is far behind, and the probe waits.
    private const int MostInFlight = 4;

    private readonly uint[] _queries = new uint[MostInFlight];
    private readonly float[] _possibleSamples = new float[MostInFlight];
    private int _oldest;
    private int _inFlight;

    public FlareProbe() => GlQueries.Generate(_queries);

    /// <summary>The frame update in which the last query began.</summary>
    public long LastUpdate { get; private set; } = Clock.FrameCount - 1;

    public bool HasRoom => _inFlight < MostInFlight;

    /// <summary>Hands the flare each count that has come in, without waiting for any.</summary>
    public void Harvest(LensFlare flare)
    {
        while (_inFlight > 0 && GlQueries.IsReady(_queries[_oldest]))
        {
            flare.SeenShare = GlQueries.Count(_queries[_oldest]) / _possibleSamples[_oldest];
            _oldest = (_oldest + 1) % MostInFlight;
            _inFlight--;
        }
    }

    /// <summary>Starts a query; the caller draws the probe and ends it.</summary>
    public void Begin(float possibleSamples)
    {
        var slot = (_oldest + _inFlight) % MostInFlight;
        _possibleSamples[slot] = possibleSamples;
        _inFlight++;
        LastUpdate = Clock.FrameCount;
        GlQueries.Begin(_queries[slot]);
    }

    public void Dispose() => GlQueries.Delete(_queries);
}
