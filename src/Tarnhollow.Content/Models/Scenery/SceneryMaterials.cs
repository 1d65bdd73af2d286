using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Scenery;

/// <summary>One scene's materials for the layers of a <see cref="SceneryBatch"/>.</summary>
internal sealed class SceneryMaterials(bool isNight)
{
    private const float ShadowMetres = 260;

    private static readonly SurfaceShader GroundShader = Shader("ground");
    private static readonly SurfaceShader FrontageShader = Shader("frontage");

    private readonly Material _halos = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
        Texture = StockArt.Glow,
        IsTwoSided = true,
    };

    /// <summary>The four quarters about a point, toward +x, −x, +z and −z, each with its diagonal edges.</summary>
    private static readonly Func<Vector3, bool>[] Quarters =
    [
        at => at.X >= MathF.Abs(at.Z), at => -at.X > MathF.Abs(at.Z), at => at.Z > MathF.Abs(at.X), at => -at.Z >= MathF.Abs(at.X),
    ];

    /// <summary>How far away details and undergrowth are still drawn.</summary>
    public float DetailMetres { get; init; } = 170;

    /// <summary>The first row of its parameters holds the strength of its grain and of its strata.</summary>
    public Material Ground { get; } = new() { Texture = Noise.Grain, Surface = GroundShader, Order = 1 };

    public Material Solid { get; } = new() { Glow = isNight ? 1 : 0 };

    public Material Painted { get; } =
        new() { Texture = Frontage.Day, EmissionTexture = isNight ? Frontage.Lights : null, Surface = FrontageShader };

    public Material Foliage { get; } = new() { Texture = Plant.Atlas, Blending = Blending.Cutout, Order = 2 };

    public Material Shadows { get; } = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Alpha,
        Texture = Plant.Atlas,
        Color = new Color(0.03f, 0.06f, 0.18f, 0.36f),
        HugsSurface = true,
        Order = -1,
    };

    /// <summary>A shader from the content's files. Keep it in a static: each one is compiled anew.</summary>
    public static SurfaceShader Shader(string name, string preamble = "") =>
        new(name, () => preamble + ContentFiles.ReadText("Shaders/lines.glsl") + ContentFiles.ReadText($"Shaders/{name}.glsl"));

    /// <summary>Gives an object a renderer for each layer of a batch, which is modelled when it is first drawn.</summary>
    /// <param name="farGroundMetres">If given, the distance beyond which its <see cref="SceneryBatch.FarGround"/> stands in for its ground.</param>
    /// <param name="middle">
    /// If given, its details are cut into four quarters about this point, which are culled one by one: from a street
    /// the far side of a block, and what faces the other way, is often out of reach or out of sight.
    /// </param>
    public void Show(SceneObject owner, Func<SceneryBatch> model, float drawDistance, float? farGroundMetres = null,
        Vector3? middle = null)
    {
        var meshes = new LayerMeshes(model);
        MeshRenderer Layer(Mesh mesh, Material material, float metres, QualityLevel lowest = QualityLevel.Low) =>
            owner.Add(new MeshRenderer
            {
                Mesh = mesh,
                Material = material,
                DrawDistance = MathF.Min(metres, drawDistance),
                IsDetail = metres < drawDistance,
                LowestQuality = lowest,
            });

        var ground = Layer(meshes.Of(static layers => layers.Ground), Ground, drawDistance);
        if (farGroundMetres is { } metres)
            (ground.FarMesh, ground.FarDistance) = (meshes.Of(static layers => layers.FarGround), metres);

        Layer(meshes.Of(static layers => layers.Solid), Solid, drawDistance);
        if (middle is { } centre)
        {
            foreach (var quarter in Quarters)
                Layer(meshes.Of(static layers => layers.Detail, detail => detail.Part(at => quarter(at - centre))), Solid, DetailMetres);
        }
        else
        {
            Layer(meshes.Of(static layers => layers.Detail), Solid, DetailMetres);
        }

        Layer(meshes.Of(static layers => layers.Painted), Painted, drawDistance);
        Layer(meshes.Of(static layers => layers.Foliage), Foliage, drawDistance);
        Layer(meshes.Of(static layers => layers.Undergrowth), Foliage, DetailMetres, QualityLevel.Medium);
        if (isNight)
            Layer(meshes.Of(static layers => layers.Halos), _halos, drawDistance);
        else
            Layer(meshes.Of(static layers => layers.Shadows), Shadows, ShadowMetres, QualityLevel.Medium);
    }
}
