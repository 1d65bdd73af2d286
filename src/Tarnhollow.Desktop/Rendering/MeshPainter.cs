/*
 * Draws a pass in two calls, opaque meshes then blended ones, choosing a shader variant for each
 * item from its material and the scene's light. Prepare must run first, because refreshing
 * textures disturbs bindings and may itself draw. Draw then walks the pass in its given order,
 * sending scene values once per program and item values for every mesh, and sets the culling,
 * depth, blending and winding that the material asks for. Programs, textures and mesh copies all
 * come from the shared store, which makes them on first use.
 */
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>Draws the meshes of a pass, each with the lightest shader that its material and its light allow.</summary>
internal sealed class MeshPainter(GpuStore store)
{
    // The software rasteriser sets triangles up on this thread; a flush lets its other threads fill them in the meantime.
    private const int TrianglesPerFlush = 10_000;

    /// <summary>
    /// The programs that already have this call's scene values. It is emptied at each Draw, since
    /// the next camera or scene brings other values.
    /// </summary>
    private readonly HashSet<ShaderProgram> _informed = [];

    /// <summary>Readies the textures of a pass; it comes before a target is chosen.</summary>
    public void Prepare(RenderPass pass)
    {
        for (var i = 0; i < pass.Count; i++)
            Prepare(pass[i].Material);
    }

    /// <summary>
    /// Also called for a whole scene's materials before its first picture. Either texture may be
    /// null, which the store skips.
    /// </summary>
    public void Prepare(Material material)
    {
        store.Prepare(material.Texture);
        store.Prepare(material.EmissionTexture);
    }

    /// <summary>Draws either the opaque or the blended meshes.</summary>
    public void Draw(RenderPass pass, in SceneValues scene, bool blended)
    {
        var eyeToClip = pass.View.ToClip;
        var waitingTriangles = 0;
        _informed.Clear();
        Gl.Set(Gl.Switch.Blending, blended);
        // Blended meshes are still tested against the opaque depth but write none, so they do not
        // hide one another.
        Gl.DepthMask(!blended);
        // Sets the amount once, pulling surfaces towards the viewer; Apply switches it on only for
        // materials that hug a surface.
        Gl.PolygonOffset(-1, -4);

        for (var i = 0; i < pass.Count; i++)
        {
            ref readonly var item = ref pass[i];
            if (item.Material.IsBlended != blended)
                continue;

            // The variant is the cache key, so items with equal features and surface share one
            // program.
            var program = store.Program(new ShaderVariant("mesh", FeaturesOf(item, scene), item.Material.Surface));
            program.Use();
            if (_informed.Add(program))
                program.SetScene(scene);
            program.SetItem(new ItemValues(item, eyeToClip));
            // A negative determinant means the placement mirrors the mesh: a scale of (-1, 1, 1)
            // gives -1.
            Apply(item.Material, isMirrored: item.Placement.GetDeterminant() < 0);
            store.Meshes[item.Mesh].Draw();

            waitingTriangles += item.Mesh.TriangleCount;
            // Meshes of 6,000 and 5,000 triangles add up to 11,000, so the second brings a flush
            // and the count starts again.
            if (store.IsSoftware && waitingTriangles > TrianglesPerFlush)
            {
                waitingTriangles = 0;
                Gl.Flush();
            }
        }

        // The next camera's clear needs depth writes on, and the sky and screen cover should not
        // inherit the last material's offset or culling.
        Gl.DepthMask(true);
        Gl.Set(Gl.Switch.PolygonOffset, false);
        Gl.Set(Gl.Switch.Culling, false);
    }

    /// <summary>
    /// Each flag adds work to the shader, so it is set only where it can show. A textured Paint
    /// material gets Lit, Glossy, Painted and Textured, and then whatever the scene adds; an Unlit
    /// one never gets the spot or fill lights.
    /// </summary>
    private static ShaderFeatures FeaturesOf(in DrawItem item, in SceneValues scene)
    {
        var material = item.Material;
        var isLit = material.Shading != Shading.Unlit;
        var isGlossy = material.Shading is Shading.Glossy or Shading.Paint;
        return If(isLit, ShaderFeatures.Lit)
            | If(isGlossy, ShaderFeatures.Glossy)
            | If(material.Shading == Shading.Paint, ShaderFeatures.Painted)
            | If(material.Texture is not null, ShaderFeatures.Textured)
            | If(material.EmissionTexture is not null, ShaderFeatures.Emissive)
            | If(material.Blending == Blending.Cutout, ShaderFeatures.Cutout)
            | If(material.IsBlended, ShaderFeatures.Blended)
            | If(material.Blending == Blending.Additive, ShaderFeatures.Additive)
            | If(material.Surface is not null, ShaderFeatures.Shaped)
            | If(scene.HazeRange.Y > 0, ShaderFeatures.Hazy)
            | If(isLit && item.Distance < scene.SpotReach, ShaderFeatures.Spotlit)
            | If(isLit && scene.HasFillLights, ShaderFeatures.FillLit)
            | If(isGlossy && scene.IsOutdoors, ShaderFeatures.Outdoors)
            | If(isGlossy && material.IsTwoSided, ShaderFeatures.TwoSided);

        static ShaderFeatures If(bool condition, ShaderFeatures feature) => condition ? feature : ShaderFeatures.None;
    }

    private void Apply(Material material, bool isMirrored)
    {
        Gl.Set(Gl.Switch.Culling, !material.IsTwoSided);
        Gl.Set(Gl.Switch.DepthTest, !material.IgnoresDepth);
        Gl.Set(Gl.Switch.PolygonOffset, material.HugsSurface);

        // Added light takes a share of the way to white, so that glow upon glow never burns out.
        Gl.BlendFunc(Gl.One, material.Blending == Blending.Additive ? Gl.OneMinusSourceColor : Gl.OneMinusSourceAlpha);
        // Mirroring reverses the order in which corners run, so the front winding is swapped;
        // otherwise culling would drop the faces that should be seen.
        Gl.FrontFace(isMirrored ? Gl.CounterClockwise : Gl.Clockwise);
        // Slot 1 comes first, so that slot 0 is left active when the material has both textures.
        if (material.EmissionTexture is { } emission)
            store.Textures[emission].Bind(1);
        if (material.Texture is { } texture)
            store.Textures[texture].Bind(0);
    }
}
