using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Scenery;

/// <summary>
/// The meshes of a batch's layers. The batch is modelled when the first of them is drawn, and each layer is let go
/// as soon as the last mesh made from it is filled, so that a whole place is never held twice over. Meshes of one batch
/// may be filled on several threads at once: they model it once, and cut their layers from it side by side.
/// </summary>
internal sealed class LayerMeshes(Func<SceneryBatch> model)
{
    private readonly List<Func<SceneryBatch, Shape>> _picks = [];
    private readonly Lock _sharing = new();
    private SceneryBatch? _batch;
    private Dictionary<Shape, int>? _users;
    private int _unfilled;

    /// <summary>A mesh of one layer, or of a part that <paramref name="cut"/> takes from it.</summary>
    public Mesh Of(Func<SceneryBatch, Shape> pick, Func<Shape, Shape>? cut = null)
    {
        _picks.Add(pick);
        _unfilled++;
        return new Mesh(mesh =>
        {
            var layer = pick(Batch());
            (cut?.Invoke(layer) ?? layer).WriteTo(mesh);
            LetGo(layer);
        });
    }

    private SceneryBatch Batch()
    {
        using var shared = _sharing.EnterScope();
        if (_batch is null)
        {
            _batch = model();
            _users = new Dictionary<Shape, int>(ReferenceEqualityComparer.Instance);
            foreach (var pick in _picks)
                _users[pick(_batch)] = _users.GetValueOrDefault(pick(_batch)) + 1;
        }

        return _batch;
    }

    private void LetGo(Shape layer)
    {
        using var shared = _sharing.EnterScope();
        if (--_users![layer] == 0)
            layer.Free();

        // Once every mesh is filled, nothing is left to make: the batch, and its unused layers, can go.
        if (--_unfilled == 0)
            (_batch, _users) = (null, null);
    }
}
