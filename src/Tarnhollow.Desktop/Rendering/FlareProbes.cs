using Raylib_cs;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>
/// Finds how much of each flare's light the opaque meshes cover: a small square at the light's place is drawn
/// against the depth that they left, and its count of passing samples is read pictures later, once it is ready.
/// </summary>
internal sealed unsafe class FlareProbes : IDisposable
{
    // A lamp close to the eye still needs only a sample of its glass.
    private const int SmallestSidePixels = 2;
    private const float LargestSideShareOfHeight = 0.08f;

    // Probes not drawn for this long belong to flares that are gone, or long out of sight.
    private const int UpdatesBeforeForgetting = 2 * Clock.FramesPerSecond;

    private readonly GpuStore _store;
    private readonly Dictionary<LensFlare, FlareProbe> _probes = new(ReferenceEqualityComparer.Instance);
    private readonly uint _array = Rlgl.LoadVertexArray();

    public FlareProbes(GpuStore store)
    {
        _store = store;
        GlQueries.Load();
    }

    /// <summary>Reads what has come in, and tests each flare in the pass once an update; it comes after the opaque meshes.</summary>
    /// <param name="viewport">The pass's viewport, in pixels of its target, whose corners the target rounds.</param>
    public void Measure(RenderPass pass, Rect viewport)
    {
        Forget();
        var flares = pass.Flares;
        if (flares.Length == 0)
            return;

        int samples;
        Gl.GetInteger(Gl.Samples, &samples);
        var size = Vector2.Round(viewport.Size);
        var program = _store.Program(new ShaderVariant("probe"));
        program.Use();
        Gl.Set(Gl.Switch.DepthTest, true);
        Gl.Set(Gl.Switch.Blending, false);
        Gl.Set(Gl.Switch.Culling, false);
        Gl.Set(Gl.Switch.PolygonOffset, false);
        Gl.DepthMask(false);
        Gl.ColorMask(false, false, false, false);
        Rlgl.EnableVertexArray(_array);

        foreach (ref readonly var sighting in flares)
        {
            if (!_probes.TryGetValue(sighting.Flare, out var probe))
                _probes[sighting.Flare] = probe = new FlareProbe();
            probe.Harvest(sighting.Flare);
            if (probe.LastUpdate == Clock.FrameCount || !probe.HasRoom)
                continue;

            var side = Math.Clamp(MathF.Round(2 * sighting.Radius * size.Y), SmallestSidePixels, LargestSideShareOfHeight * size.Y);
            var square = Square(sighting.Place * size, MathF.Round(side), size);
            if (square.Size.X <= 0 || square.Size.Y <= 0)
                continue;

            var inClip = new Vector4(square.Min / size, square.Max.X / size.X, square.Max.Y / size.Y) * 2 - Vector4.One;
            program.SetItem(new ProbeValues(inClip, new Vector4(sighting.Depth, 0, 0, 0)));
            probe.Begin(square.Size.X * square.Size.Y * Math.Max(samples, 1));
            Rlgl.DrawVertexArray(0, 6);
            GlQueries.End();
        }

        Gl.ColorMask(true, true, true, true);
        Gl.DepthMask(true);
    }

    public void Dispose()
    {
        foreach (var probe in _probes.Values)
            probe.Dispose();
        _probes.Clear();
        Rlgl.UnloadVertexArray(_array);
    }

    /// <summary>A square on whole pixels, cut to the viewport, so that the samples that it covers are known.</summary>
    private static Rect Square(Vector2 centre, float side, Vector2 viewport)
    {
        var min = Vector2.Round(centre - new Vector2(side / 2));
        return Rect.FromCorners(Vector2.Max(min, Vector2.Zero), Vector2.Min(min + new Vector2(side), viewport));
    }

    private void Forget()
    {
        foreach (var (flare, probe) in _probes)
        {
            if (Clock.FrameCount - probe.LastUpdate > UpdatesBeforeForgetting && _probes.Remove(flare))
                probe.Dispose();
        }
    }

    /// <summary>Laid out as <c>probe.vert</c> reads it.</summary>
    private readonly record struct ProbeValues(Vector4 Corners, Vector4 Depth);
}
