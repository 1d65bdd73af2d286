namespace Tarnhollow.Common.Singletons;

/// <summary>A component of which there is one: it is found or created on demand, and a second one destroys itself.</summary>
/// <remarks>A subclass that overrides <see cref="OnCreate"/> without calling it gives up the check for a second one.</remarks>
public abstract class GuardedSingleton<T> : Component
    where T : GuardedSingleton<T>, new()
{
    public bool _dontDestroyOnLoad;

    private static readonly Lock syncRoot = new();
    private static T? ins;

    public static T instance
    {
        get
        {
            lock (syncRoot)
                return ins = ins.OrNull() ?? SingletonLookup.FindOrCreate<T>();
        }
    }

    /// <summary>True when no live instance is registered; it neither searches nor creates.</summary>
    public static bool IsNull => ins.IsAbsent();

    protected override void OnCreate()
    {
        if (ins.IsPresent() && ins != this)
        {
            Log.Info($"{GetType().Name} is already exists.");
            Owner.Destroy();
            return;
        }

        ins = (T)this;
        if (_dontDestroyOnLoad)
            Owner.KeepAcrossScenes();
        Init();
    }

    /// <summary>Ends the creation step of the instance that stays.</summary>
    protected virtual void Init() { }
}
