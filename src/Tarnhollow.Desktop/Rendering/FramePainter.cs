using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>Draws one picture: every camera in turn, the smoothing of edges, then the interface.</summary>
public sealed class FramePainter : IDisposable
{
    private const float LowResolutionShare = 0.5f;

    private readonly RenderPass _pass = new();
    private readonly ScreenCover _cover = new();
    private readonly GpuStore _store;
    private readonly MeshPainter _meshes;
    private readonly SkyPainter _sky;
    private readonly OverlayPainter _overlay;
    private readonly FlareProbes _flares;
    private RenderTarget? _aside;
    private SceneDefinition? _preparedScene;

    internal FramePainter(bool isSoftware)
    {
        _store = new GpuStore(isSoftware);
        _meshes = new MeshPainter(_store);
        _sky = new SkyPainter(_store, _cover);
        _overlay = new OverlayPainter(_store);
        _flares = new FlareProbes(_store);
        Portrait.Photographer = new PortraitStudio(_meshes).Photograph;
        Gl.Set(Gl.Switch.Culling, false);
    }

    /// <summary>The meshes that have a copy on the graphics card.</summary>
    public int MeshCount => _store.Meshes.Count;

    /// <summary>The textures that have a copy on the graphics card.</summary>
    public int TextureCount => _store.Textures.Count;

    /// <summary>The meshes that the cameras drew for the last picture.</summary>
    public int DrawnMeshes { get; private set; }

    /// <summary>The triangles that the cameras drew for the last picture.</summary>
    public int DrawnTriangles { get; private set; }

    private static Resolution ScreenSize => new(Screen.Width, Screen.Height);

    private static Rect WholeScreen => new(0, 0, Screen.Width, Screen.Height);

    public void Dispose()
    {
        Portrait.Photographer = null;
        _aside?.Dispose();
        _overlay.Dispose();
        _flares.Dispose();
        _cover.Dispose();
        _store.Dispose();
    }

    internal void Paint()
    {
        var isNewScene = !ReferenceEquals(_preparedScene, SceneLoader.Active);
        if (isNewScene)
        {
            _store.LeaveScene();
            PrepareNewScene();
        }

        if (ScreenCapture.Scale > 1)
            CaptureEnlarged();
        _overlay.Prepare();
        var target = ChooseTarget();
        DrawCameras(target);

        RenderTarget.Choose(null);
        RenderTarget.SetViewport(WholeScreen);
        if (target is not null)
            Present(target);
        _overlay.Draw();

        if (ScreenCapture.Pending.Count > 0)
            ScreenCapture.Deliver(Capture());
        _store.Tidy();
        if (isNewScene && DrawnMeshes > 0)
            _store.SettleScene();
    }

    private void CaptureEnlarged()
    {
        var size = ScreenSize;
        Screen.Resize(size.Width * ScreenCapture.Scale, size.Height * ScreenCapture.Scale);
        using var target = new RenderTarget(ScreenSize);
        DrawCameras(target);
        ScreenCapture.Deliver(Capture());
        Screen.Resize(size.Width, size.Height);
    }

    private static Texture Capture()
    {
        var (size, drawn) = (ScreenSize, RenderTarget.Read(ScreenSize));
        return new Texture(size.Width, size.Height, pixels =>
        {
            for (var i = 0; i < pixels.Length; i++)
                pixels[i] = drawn[(size.Height - 1 - i / size.Width) * size.Width + i % size.Width] with { A = byte.MaxValue };
        });
    }

    /// <summary>
    /// Paints a scene's textures at its start, so that none causes a stutter when it first comes into sight, and fills
    /// the meshes that its first picture draws. Helper threads do both, and this thread sends the pictures on.
    /// </summary>
    private void PrepareNewScene()
    {
        _preparedScene = SceneLoader.Active;
        var materials = World.FindAll<Renderer>().Select(renderer => renderer.Material).ToArray();
        SceneFill.Run(materials.SelectMany(material => new[] { material.Texture, material.EmissionTexture }), _store.Prepare);

        // The pictures just sent have left their painted pixels behind, which would otherwise lie under all that the
        // first picture still makes.
        NativeHeap.GiveBackScraps();
        foreach (var material in materials)
            _meshes.Prepare(material);
    }

    private void DrawCameras(RenderTarget? target)
    {
        (DrawnMeshes, DrawnTriangles) = (0, 0);
        var cameras = Camera.All;
        if (cameras.Count == 0 || cameras[0].Clear == CameraClear.Depth || cameras[0].PixelRect != WholeScreen)
        {
            RenderTarget.Choose(target);
            RenderTarget.Clear(Color.Black);
        }

        Camera? backdrop = null;
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (camera.Clear != CameraClear.Depth)
                backdrop = camera;
            _pass.Collect(camera);

            // A camera that shows only its backdrop leaves that to the next, whose meshes then spare most of the sky's pixels.
            if (_pass.Count == 0 && i + 1 < cameras.Count && cameras[i + 1].Viewport == camera.Viewport)
                continue;

            DrawPass(target, camera.Viewport, backdrop);
            backdrop = null;
        }
    }

    private void DrawPass(RenderTarget? target, Rect viewport, Camera? backdrop)
    {
        var size = target is null ? Screen.Size : new Vector2(target.Size.Width, target.Size.Height);
        var pixels = Rect.FromCorners(viewport.Min * size, viewport.Max * size);
        var sky = backdrop?.Clear == CameraClear.Sky ? Atmosphere.Sky : null;
        var scene = SceneValues.OfScene(_pass.View);
        _meshes.Prepare(_pass);
        if (sky is not null)
            _sky.Prepare();

        RenderTarget.Choose(target);
        RenderTarget.SetViewport(pixels);
        RenderTarget.Clip(pixels.Size == size ? null : pixels);
        RenderTarget.Clear(backdrop?.Background);
        _meshes.Draw(_pass, scene, blended: false);
        if (sky is not null)
            _sky.Draw(sky, backdrop!, scene);
        _flares.Measure(_pass, pixels);
        _meshes.Draw(_pass, scene, blended: true);
        RenderTarget.Clip(null);

        DrawnMeshes += _pass.Count;
        for (var i = 0; i < _pass.Count; i++)
            DrawnTriangles += _pass[i].Mesh.TriangleCount;
    }

    /// <summary>A software rasteriser draws aside: on High to smooth the edges, on Low to fill fewer pixels.</summary>
    private RenderTarget? ChooseTarget()
    {
        if (!_store.IsSoftware || Quality.Level == QualityLevel.Medium || Camera.All.Count == 0)
            return null;

        var pixels = Vector2.Round(Screen.Size * (Quality.Level == QualityLevel.Low ? LowResolutionShare : 1));
        var size = new Resolution((int)pixels.X, (int)pixels.Y);
        if (_aside?.Size != size)
        {
            _aside?.Dispose();
            _aside = new RenderTarget(size);
        }

        return _aside;
    }

    private void Present(RenderTarget picture)
    {
        var features = picture.Size == ScreenSize ? ShaderFeatures.None : ShaderFeatures.Stretched;
        var program = _store.Program(new ShaderVariant("smooth", features));
        program.Use();
        program.SetScene(new Vector4(Vector2.One / Screen.Size, 0, 0));
        picture.BindAsTexture();
        Gl.Set(Gl.Switch.DepthTest, false);
        Gl.Set(Gl.Switch.Blending, false);
        _cover.Draw();
    }
}
