using System.Runtime.InteropServices;

namespace Tarnhollow.Engine.Graphics;

/// <summary>One mesh to draw. <paramref name="Placement"/> takes its vertices to offsets from the eye.</summary>
/// <param name="IsReflection">True for a mirror image in the floor, which is lit as the thing itself is.</param>
public readonly record struct DrawItem(
    Mesh Mesh, Material Material, Matrix4x4 Placement, Color Color, float Distance, bool IsReflection);

/// <summary>What one eye sees, culled and in drawing order: the list that the engine hands to the host.</summary>
public sealed class RenderPass
{
    private readonly List<DrawItem> _items = [];
    private readonly List<(int Rank, float Distance, int Index)> _order = [];
    private readonly Vector4[] _frustum = new Vector4[6];
    private readonly List<FlareSighting> _flares = [];

    public View View { get; private set; }

    public int Count => _items.Count;

    /// <summary>Opaque things come first, from near to far; then blended ones, from far to near.</summary>
    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(_items)[_order[index].Index];

    /// <summary>The flares in sight, whose lights the host may test against the opaque meshes.</summary>
    public ReadOnlySpan<FlareSighting> Flares => CollectionsMarshal.AsSpan(_flares);

    public void Collect(Camera camera)
    {
        Begin(camera.View);
        foreach (var renderer in Renderer.All)
        {
            if ((camera.LayerMask & (1 << renderer.Owner.Layer)) != 0 && renderer.LowestQuality <= Quality.Level)
                renderer.Submit(this);
        }

        _order.Sort();
    }

    public void Collect(View view, IEnumerable<Renderer> renderers)
    {
        Begin(view);
        foreach (var renderer in renderers)
            renderer.Submit(this);
        _order.Sort();
    }

    /// <summary>The matrix from a transform's space to offsets from the eye.</summary>
    public Matrix4x4 PlacementOf(Transform transform) => transform.Basis with { Translation = transform.Position - View.Eye };

    /// <summary>The same, with the transform's x-y plane turned to face the picture.</summary>
    public Matrix4x4 FacingPlacementOf(Transform transform) =>
        (Matrix4x4.CreateScale(transform.WorldScale) * Matrix4x4.CreateFromQuaternion(View.Rotation)) with
        {
            Translation = transform.Position - View.Eye,
        };

    /// <summary>Adds a mesh in a renderer's colour and, by default, its material, unless it is out of sight.</summary>
    public void Add(Renderer renderer, Mesh mesh, in Matrix4x4 placement, Material? material = null, bool isReflection = false)
    {
        if (mesh.TriangleCount == 0)
            return;

        var bounds = mesh.Bounds.Transformed(placement);
        var distance = bounds.DistanceTo(Vector3.Zero);
        var reach = renderer.IsDetail ? renderer.DrawDistance * Quality.DetailReach : renderer.DrawDistance;
        if (distance > reach || !IsInSight(bounds))
            return;

        material ??= renderer.Material;
        _order.Add(material.IsBlended
            ? (short.MaxValue + material.Order, -bounds.Center.Length(), _items.Count)
            : (material.Order, distance, _items.Count));
        _items.Add(new DrawItem(mesh, material, placement, renderer.Color, distance, isReflection));
    }

    public void AddFlare(in FlareSighting sighting) => _flares.Add(sighting);

    private void Begin(View view)
    {
        View = view;
        _items.Clear();
        _flares.Clear();
        _order.Clear();

        var columns = Matrix4x4.Transpose(view.ToClip);
        for (var axis = 0; axis < 3; axis++)
            (_frustum[axis * 2], _frustum[axis * 2 + 1]) = (columns.W + columns[axis], columns.W - columns[axis]);
    }

    private bool IsInSight(Bounds bounds)
    {
        var (center, half) = (bounds.Center, bounds.Size / 2);
        foreach (var plane in _frustum)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, center) + Vector3.Dot(Vector3.Abs(normal), half) + plane.W < 0)
                return false;
        }

        return true;
    }
}
