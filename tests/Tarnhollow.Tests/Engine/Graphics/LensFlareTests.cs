/*
 * Sets SeenShare by hand, as a host that measures the light would, and watches Visibility move
 * towards it. SunAhead places a camera with a flare before it, Follow records the visibility frame
 * by frame, and GlareAlpha reads from a collected pass how strongly the glare is drawn. A pass
 * must be collected again after the visibility has changed.
 */
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Tests.Engine.Graphics;

/// <summary>How a flare's glare follows what the host finds of its light.</summary>
public sealed class LensFlareTests
{
    /// <summary>
    /// A fade over the full range takes this many frames. The cast drops a fraction, so the tests
    /// follow one frame more.
    /// </summary>
    private const int FadeFrames = (int)(LensFlare.FadeSeconds * Clock.FramesPerSecond);

    [Fact]
    public void WithNothingToMeasureItTheGlareShowsInFull()
    {
        using var game = TestGame.Empty();
        var (camera, flare) = SunAhead();

        game.Run(1);
        var pass = new RenderPass();
        pass.Collect(camera);

        Assert.Equal((1f, 1f), (flare.SeenShare, flare.Visibility));
        // The distant flare is listed at depth 1, not at its 1000 metres.
        Assert.Equal(1, Assert.Single(pass.Flares.ToArray()).Depth);
        Assert.Equal(1, GlareAlpha(pass), tolerance: 0.01f);
    }

    [Fact]
    public void TheGlareFadesOutAndBackWithoutAJumpAndIsStillMeasuredWhileHidden()
    {
        using var game = TestGame.Empty();
        var (camera, flare) = SunAhead();
        var pass = new RenderPass();
        game.Run(1);

        flare.SeenShare = 0;
        var falling = Follow(game, flare, FadeFrames + 1);
        pass.Collect(camera);
        // A hidden glare draws nothing but stays among the flares to be measured. Otherwise
        // nothing could find that its light had come back.
        Assert.Equal(0, pass.Count);
        Assert.Single(pass.Flares.ToArray());

        flare.SeenShare = 0.5f;
        var rising = Follow(game, flare, FadeFrames + 1);
        pass.Collect(camera);

        foreach (var (path, end) in new[] { (falling, 0f), (rising, 0.5f) })
        {
            // A step may be at most one part in FadeFrames, with one percent to spare for
            // rounding.
            Assert.All(path.Zip(path.Skip(1)), step => Assert.InRange(MathF.Abs(step.Second - step.First), 0, 1.01f / FadeFrames));
            // Shows that the change takes time in both directions: a steady fall from 1 is near
            // two thirds here.
            Assert.True(path[FadeFrames / 3] is > 0.1f and < 0.9f, $"{path[FadeFrames / 3]} is not half way");
            Assert.Equal(end, path[^1], tolerance: 0.001f);
        }

        Assert.Equal(0.5f, GlareAlpha(pass), tolerance: 0.01f);
    }

    private static (Camera Camera, LensFlare Flare) SunAhead()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        // Without ghosts, the glare alone decides the alpha that GlareAlpha finds.
        var flare = new SceneObject("Sun") { Transform = { Position = new Point3(0, 0, 1000) } }.Add(new LensFlare { IsDistant = true, HasGhosts = false });
        return (camera, flare);
    }

    private static float[] Follow(TestGame game, LensFlare flare, int frames)
    {
        // The first entry is the value before any step, so index n is the state after n frames.
        var path = new float[frames + 1];
        path[0] = flare.Visibility;
        for (var frame = 1; frame <= frames; frame++)
        {
            game.Step();
            path[frame] = flare.Visibility;
        }

        return path;
    }

    /// <summary>
    /// Takes the strongest vertex, since others may be fainter.
    /// </summary>
    private static float GlareAlpha(RenderPass pass) => pass[0].Mesh.Vertices.ToArray().Max(vertex => vertex.Color.A / 255f);
}
