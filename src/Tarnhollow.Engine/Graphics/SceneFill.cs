namespace Tarnhollow.Engine.Graphics;

/// <summary>
/// Paints a new scene's pictures and fills the meshes that its first picture draws on the thread pool, while the main
/// thread sends each painted picture to the graphics card. What a helper cannot make is left to the main thread, which
/// makes it as it draws, just as it would have with no helpers.
/// </summary>
public static class SceneFill
{
    /// <summary>The most that painted pictures may hold while they wait to be sent: beyond it, helpers fill meshes.</summary>
    private const long WaitingBytesCap = 8 << 20;

    /// <summary>
    /// Makes the unpainted pictures among <paramref name="textures"/>, and the meshes of the renderers in sight of a camera.
    /// <paramref name="send"/> runs on the calling thread for each picture as soon as it is painted.
    /// </summary>
    public static void Run(IEnumerable<Texture?> textures, Action<Texture> send) => Fill(textures, MeshesInSight(), send);

    /// <summary>The same for pictures alone, such as those that an interface shows for the first time.</summary>
    public static void Paint(IEnumerable<Texture?> textures, Action<Texture> send) => Fill(textures, [], send);

    private static void Fill(IEnumerable<Texture?> textures, (Mesh Near, Mesh? Far)[] meshes, Action<Texture> send)
    {
        var pictures = new HashSet<Texture>(ReferenceEqualityComparer.Instance);
        foreach (var texture in textures)
        {
            if (texture is { IsCoverage: false, IsPainted: false })
                pictures.Add(texture);
        }

        var work = new Work([.. pictures], meshes);
        if (work.IsEmpty)
            return;

        var helpers = new Task[Math.Max(1, Environment.ProcessorCount - 1)];
        for (var i = 0; i < helpers.Length; i++)
            helpers[i] = Task.Run(work.Help);

        // Should sending fail, the helpers still end first: the caller goes on to draw, which they must not share.
        try
        {
            while (work.NextPainted() is { } painted)
                send(painted);
        }
        finally
        {
            Task.WaitAll(helpers);
        }
    }

    /// <summary>The meshes that the cameras' first passes count, each with the far one that stands in for it.</summary>
    private static (Mesh Near, Mesh? Far)[] MeshesInSight()
    {
        var (layers, seen) = (0, new HashSet<Mesh>(ReferenceEqualityComparer.Instance));
        foreach (var camera in Camera.All)
            layers |= camera.LayerMask;

        var meshes = new List<(Mesh, Mesh?)>();
        foreach (var renderer in Renderer.All)
        {
            if (renderer is MeshRenderer { Mesh: { } mesh } meshRenderer
                && (layers & (1 << renderer.Owner.Layer)) != 0
                && renderer.LowestQuality <= Quality.Level
                && (seen.Add(mesh) | (meshRenderer.FarMesh is { } far && seen.Add(far))))
            {
                meshes.Add((mesh, meshRenderer.FarMesh));
            }
        }

        return [.. meshes];
    }

    /// <summary>The shared lists of work, and the pictures that wait to be sent.</summary>
    private sealed class Work(Texture[] pictures, (Mesh Near, Mesh? Far)[] meshes)
    {
        private readonly object _gate = new();
        private readonly Queue<Texture> _painted = new();
        private int _nextPicture = -1;
        private int _nextMesh = -1;
        private int _picturesLeft = pictures.Length;
        private long _waitingBytes;

        public bool IsEmpty => pictures.Length == 0 && meshes.Length == 0;

        public void Help()
        {
            using var helper = Filling.AsHelper();
            while (true)
            {
                int mesh;
                if (HasRoomToPaint() && TakePicture() is { } picture)
                    Paint(picture);
                else if ((mesh = Interlocked.Increment(ref _nextMesh)) < meshes.Length)
                    Fill(meshes[mesh]);
                else if (TakePicture() is { } waiting)
                    Paint(waiting);
                else
                    return;
            }
        }

        /// <summary>On the main thread: the next painted picture, once one is ready; null when all are done.</summary>
        public Texture? NextPainted()
        {
            lock (_gate)
            {
                while (_painted.Count == 0 && _picturesLeft > 0)
                    Monitor.Wait(_gate);
                if (_painted.Count == 0)
                    return null;

                var picture = _painted.Dequeue();
                _waitingBytes -= BytesOf(picture);
                return picture;
            }
        }

        private static long BytesOf(Texture picture) => 4L * picture.Width * picture.Height;

        private static void Fill((Mesh Near, Mesh? Far) pair)
        {
            // The far mesh is only counted when the near one has triangles, as drawing does.
            try
            {
                if (pair.Near.Filled().TriangleCount > 0)
                    pair.Far?.Filled();
            }
            catch (Exception)
            {
                // A fill that fails here is put back, for the main thread to make, or fail at, as it draws.
            }
        }

        private bool HasRoomToPaint() => Interlocked.Read(ref _waitingBytes) < WaitingBytesCap;

        private Texture? TakePicture()
        {
            var index = Interlocked.Increment(ref _nextPicture);
            return index < pictures.Length ? pictures[index] : null;
        }

        private void Paint(Texture picture)
        {
            var isPainted = false;
            try
            {
                _ = picture.Pixels;
                isPainted = true;
            }
            catch (Exception)
            {
                // Left unpainted, for the main thread to paint, or fail at, as it readies the scene.
            }

            lock (_gate)
            {
                _picturesLeft--;
                if (isPainted)
                {
                    _painted.Enqueue(picture);
                    _waitingBytes += BytesOf(picture);
                }

                Monitor.PulseAll(_gate);
            }
        }
    }
}
