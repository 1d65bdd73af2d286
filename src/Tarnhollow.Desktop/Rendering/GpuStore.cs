using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>All the meshes, textures and shader programs on the graphics card.</summary>
internal sealed class GpuStore(bool isSoftware) : IDisposable
{
    private const int UpdatesBetweenSweeps = 20 * Clock.FramesPerSecond;

    private readonly Dictionary<ShaderVariant, ShaderProgram> _programs = [];
    private long _lastSweep;

    public bool IsSoftware { get; } = isSoftware;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(mesh));

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(texture, isSoftware));

    public ShaderProgram Program(ShaderVariant variant)
    {
        if (!_programs.TryGetValue(variant, out var program))
            _programs[variant] = program = new ShaderProgram(variant);
        return program;
    }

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
        Textures.Sweep();
    }

    /// <summary>Makes room for a new scene, which shares few meshes with the last.</summary>
    public void LeaveScene()
    {
        Meshes.Clear();
        Textures.Sweep();
    }

    public void Dispose()
    {
        Meshes.Dispose();
        Textures.Dispose();
        foreach (var program in _programs.Values)
            program.Dispose();
    }
}
