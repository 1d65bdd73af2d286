namespace Tarnhollow.Common.Pooling;

/// <summary>Lends out copies of one template. It never activates or deactivates them.</summary>
/// <param name="spawnerTrans">The parent of the spare copies.</param>
public sealed class ObjectPool(Template template, Transform? spawnerTrans)
{
    public Action<SceneObject>? OnObjRemoved;

    private readonly List<SceneObject> listCurrent = [];
    private readonly List<SceneObject> listAvailable = [];

    public IReadOnlyList<SceneObject> ListCurrent => listCurrent;

    public IReadOnlyList<SceneObject> ListAvailable => listAvailable;

    public SceneObject GetObjInPool()
    {
        listAvailable.RemoveAll(static spare => spare.IsAbsent());
        if (listAvailable.Count == 0)
            InitantiateObj();

        var lent = listAvailable[0];
        listAvailable.RemoveAt(0);
        listCurrent.Add(lent);
        return lent;
    }

    /// <summary>Makes one more spare copy.</summary>
    public void InitantiateObj() => listAvailable.Add(template.Create(spawnerTrans));

    /// <summary>Takes back a copy that is in use; any other object is ignored.</summary>
    public void RemoveObj(SceneObject lent)
    {
        if (!listCurrent.Remove(lent) || lent.IsAbsent())
            return;

        listAvailable.Add(lent);
        lent.Transform.SetParent(spawnerTrans);
        OnObjRemoved?.Invoke(lent);
    }

    public void RemoveAllCurrentObj()
    {
        while (listCurrent.Count > 0)
            RemoveObj(listCurrent[0]);
    }

    public void DestroyListAvailable()
    {
        listAvailable.ForEach(spare => spare.Destroy());
        listAvailable.Clear();
    }
}
