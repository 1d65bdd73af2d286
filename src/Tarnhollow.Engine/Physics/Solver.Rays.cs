/*
 * Casts rays through the solver's tree of shapes. CastRay stores the layers and the ignored body,
 * which MayHit then reads for the shapes the tree offers, so one cast must end before the next
 * begins. The ray goes in relative to _origin, and the hit point comes out in world coordinates.
 */
using Jitter2.Collision;

namespace Tarnhollow.Engine.Physics;

internal sealed partial class Solver
{
    // The filters are made once and read the present ray from fields, so that a cast allocates nothing.
    private readonly DynamicTree.RayCastFilterPre _mayHit;
    private readonly DynamicTree.RayCastFilterPost _isEntered;
    private LayerMask _rayLayers;
    private RigidBody? _rayIgnores;

    public RayHit? CastRay(Point3 origin, Vector3 direction, float length, LayerMask layers, RigidBody? ignore)
    {
        (_rayLayers, _rayIgnores) = (layers, ignore);
        var tree = _world.DynamicTree;
        return tree.RayCast(
            origin - _origin, direction, length, _mayHit, _isEntered, out var shape, out var normal, out var distance)
            ? new RayHit(_solidsByShape[shape!].Collider, origin + direction * distance, normal, distance)
            : null;
    }

    /// <summary>
    /// Scenery is let through before the comparison, since its null body would equal a null
    /// _rayIgnores and be dropped.
    /// </summary>
    private bool MayHit(IDynamicTreeProxy shape)
    {
        var collider = _solidsByShape[shape].Collider;
        return _rayLayers.Contains(collider.Owner.Layer) && (collider.Body is null || collider.Body != _rayIgnores);
    }
}
