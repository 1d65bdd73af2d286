using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>All the meshes, textures and shader programs on the graphics card.</summary>
internal sealed class GpuStore(bool isSoftware) : IDisposable
{
    private const int UpdatesBetweenSweeps = 20 * Clock.FramesPerSecond;

    private long _lastSweep;

    public bool IsSoftware { get; } = isSoftware;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(mesh), ReferenceEqualityComparer.Instance);

    public GpuCache<Texture, GpuTexture> Textures { get; } =
        new(texture => new GpuTexture(texture, isSoftware), ReferenceEqualityComparer.Instance);

    /// <summary>The compiled shaders. Those that the last scene left unused are freed on leaving it.</summary>
    public GpuCache<ShaderVariant, ShaderProgram> Programs { get; } =
        new(variant => new ShaderProgram(variant), EqualityComparer<ShaderVariant>.Default);

    public ShaderProgram Program(ShaderVariant variant) => Programs[variant];

    /// <summary>Brings a texture's copy up to date. Making its pixels may itself draw, so this comes first.</summary>
    public void Prepare(Texture? texture)
    {
        if (texture is not null)
            Textures[texture].Refresh();
    }

    /// <summary>Now and then, frees the meshes and textures that have not been drawn since the last time.</summary>
    public void Tidy()
    {
        if (Math.Abs(Clock.FrameCount - _lastSweep) < UpdatesBetweenSweeps)
            return;

        _lastSweep = Clock.FrameCount;
        Meshes.Sweep();

        // Freeing a texture that holds the only copy of its pixels would read them back mid-game.
        Textures.Sweep(spare: IsOnlyCopy);
    }

    /// <summary>Makes room for a new scene, which shares few meshes with the last.</summary>
    public void LeaveScene()
    {
        Meshes.Clear();
        Textures.Sweep();
        Programs.Sweep();

        // What the last scene left behind would otherwise lie under the building of the next.
        NativeHeap.GiveBackScraps();
    }

    /// <summary>
    /// Once a new scene's first picture is up, gives back what its building left behind, and frees the textures
    /// that it did not draw, which the sweeps while it plays would spare.
    /// </summary>
    public void SettleScene()
    {
        // Freeing a texture may read its pixels back into the process, so that comes after the scraps have gone.
        NativeHeap.GiveBackScraps();
        Textures.Sweep();
        NativeHeap.GiveBackFreed();
    }

    public void Dispose()
    {
        Meshes.Dispose();
        Textures.Dispose();
        Programs.Dispose();
    }

    private static bool IsOnlyCopy(GpuTexture texture) => texture.IsOnlyCopy;
}
