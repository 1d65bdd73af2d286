namespace Tarnhollow.Engine.Graphics;

/// <summary>Pictures of models under studio light on a transparent ground, such as icons.</summary>
public static class Portrait
{
    private const float FieldOfView = 18;
    private const float Margin = 1.04f;
    private const float NearMetres = 0.1f;
    private const float FarMetres = 300;

    /// <summary>Set by a host that can draw: it renders a pass into pixels of the given width and height.</summary>
    [field: ProcessWide]
    public static Action<RenderPass, int, int, Rgba32[]>? Photographer { get; set; }

    /// <summary>
    /// A picture that its model just fills, seen by a camera turned by <paramref name="yaw"/> and <paramref name="pitch"/>.
    /// The model is built when the picture is first drawn, and destroyed again. With no window the picture is empty.
    /// </summary>
    public static Texture Of(int width, int height, Func<SceneObject> build, float yaw = -110, float pitch = 8) =>
        Take(width, height, build, renderers => Frame(renderers, Rotations.Euler(pitch, yaw, 0), (float)width / height));

    /// <summary>A picture of models from the origin, looking along z; the field of view is the upright one, in degrees.</summary>
    public static Texture FromOrigin(int width, int height, Func<SceneObject> build, float fieldOfView) => Take(
        width,
        height,
        build,
        _ => new View(default, Quaternion.Identity, View.Perspective(fieldOfView, (float)width / height, NearMetres, FarMetres)));

    private static Texture Take(int width, int height, Func<SceneObject> build, Func<List<MeshRenderer>, View> aim) =>
        new(width, height, pixels =>
        {
            if (Photographer is null)
                return;

            // Building a model and drawing it belong to the main thread.
            Filling.RequireMainThread();

            // The model is gone before the span of building ends, so none of its components ever runs.
            using var building = Construction.Begin();
            var model = build();
            var renderers = model.GetAllInChildren<Renderer>().Where(renderer => renderer.Enabled).ToList();
            var meshes = renderers.OfType<MeshRenderer>().Where(renderer => renderer.Mesh is not null).ToList();
            meshes.ForEach(renderer => renderer.FarMesh = null);

            var pass = new RenderPass();
            pass.Collect(aim(meshes), renderers);
            Photographer(pass, width, height, pixels);
            model.DestroyNow();
        });

    private static View Frame(List<MeshRenderer> renderers, Quaternion rotation, float aspect)
    {
        var toEye = Quaternion.Conjugate(rotation);
        var corners = renderers
            .SelectMany(renderer => renderer.Mesh!.Vertices.ToArray().Select(vertex => vertex with
            {
                Position = toEye.Turn(renderer.Transform.TransformPoint(vertex.Position).ToVector3()),
            }))
            .ToArray();
        var bounds = Bounds.Around(corners);
        var slope = MathF.Tan(FieldOfView * Scalar.DegToRad / 2) / Margin;
        var distance = corners.Select(corner => corner.Position - bounds.Center)
            .Select(offset => MathF.Max(MathF.Abs(offset.X) / aspect, MathF.Abs(offset.Y)) / slope - offset.Z)
            .DefaultIfEmpty(1)
            .Max();
        var eye = rotation.Turn(bounds.Center - Vector3.UnitZ * distance);
        return new View(eye, rotation, View.Perspective(FieldOfView, aspect, distance / 20, distance * 3));
    }
}
