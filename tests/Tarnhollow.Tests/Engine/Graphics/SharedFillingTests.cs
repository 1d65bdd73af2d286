/*
 * Makes threads meet in the fill functions of meshes and textures and checks what each of them
 * reads. Barriers release the readers together, and sleeps inside the fills keep them open long
 * enough to overlap. The tests cover one fill with many readers, a fill that reads another, and a
 * run over several pictures whose sending fails.
 */
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Tests.Engine.Graphics;

/// <summary>Lazy meshes and pictures that several threads read at once, as a new scene's first picture does.</summary>
public sealed class SharedFillingTests
{
    private const int Readers = 8;

    [Fact]
    public void EachIsFilledOnceAndEveryReaderSeesItWhole()
    {
        var (meshFills, pictureFills) = (0, 0);
        // Opens only once all eight readers have arrived. The query below must therefore run them
        // on eight threads at once; with fewer they would wait forever.
        using var start = new Barrier(Readers);
        var mesh = new Mesh(filled =>
        {
            Interlocked.Increment(ref meshFills);
            Thread.Sleep(20);
            // The panels are one unit wide, with centres from 0 to 99, so they span −0.5 to 99.5,
            // a width of 100. At two triangles each that makes 200.
            for (var i = 0; i < 100; i++)
                filled.AddPanel(new Vector3(i, 0, 0), Vector3.UnitX / 2, Vector3.UnitY / 2, Texture.WholeUv, Color.White);
        });
        var picture = new Texture(32, 32, pixels =>
        {
            Interlocked.Increment(ref pictureFills);
            Thread.Sleep(20);
            pixels.AsSpan().Fill(new Rgba32(10, 20, 30, 255));
        });

        var seen = Enumerable.Range(0, Readers).AsParallel().WithDegreeOfParallelism(Readers).Select(_ =>
        {
            start.SignalAndWait();
            // Takes totals and the last pixel, which a half-finished fill would get wrong.
            return (mesh.TriangleCount, mesh.Bounds.Size.X, picture.Pixels[^1]);
        }).ToList();

        Assert.All(seen, reading => Assert.Equal((200, 100f, new Rgba32(10, 20, 30, 255)), reading));
        Assert.Equal((1, 1), (meshFills, pictureFills));
    }

    [Fact]
    public async Task FillsThatReadEachOtherFromTwoThreadsEndTheSameAsOnOne()
    {
        // The mesh takes its colour from the texture, so filling it needs the texture filled,
        // which the other thread may be doing at that moment.
        static (Mesh Outer, Texture Inner) Pair()
        {
            var inner = new Texture(8, 8, pixels =>
            {
                Thread.Sleep(20);
                pixels.AsSpan().Fill(new Rgba32(200, 100, 0, 255));
            });
            var outer = new Mesh(filled =>
            {
                var shade = inner.Sample(0.5f, 0.5f);
                filled.AddPanel(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Texture.WholeUv, shade);
            });
            return (outer, inner);
        }

        // A separate pair, read on this thread alone, gives the values to expect.
        var alone = Pair();
        var together = Pair();
        using var start = new Barrier(2);
        var outer = Task.Run(() =>
        {
            start.SignalAndWait();
            return together.Outer.Vertices[0].Color;
        });
        var inner = Task.Run(() =>
        {
            start.SignalAndWait();
            return together.Inner.Pixels[0];
        });

        // If the two fills waited for each other, the test would fail after ten seconds and not
        // hang.
        var deadline = TimeSpan.FromSeconds(10);
        Assert.Equal(alone.Outer.Vertices[0].Color, await outer.WaitAsync(deadline));
        Assert.Equal(alone.Inner.Pixels[0], await inner.WaitAsync(deadline));
    }

    [Fact]
    public void ScenePicturesAreAllMadeBeforeAFailedSendingIsPassedOn()
    {
        var painted = 0;
        var pictures = Enumerable.Range(0, Readers).Select(_ => new Texture(4, 4, pixels =>
        {
            Thread.Sleep(100);
            Interlocked.Increment(ref painted);
        })).ToArray();

        // Each sending throws, so the first failure can come while other pictures are still being
        // painted. The exception may reach the caller only after all of them are done.
        Assert.Throws<IOException>(() => SceneFill.Run(pictures, _ => throw new IOException("The card is gone.")));
        // Read straight after the throw. The sleep of 100 milliseconds makes an early return show
        // as a count below eight.
        Assert.Equal(Readers, Volatile.Read(ref painted));
    }
}
