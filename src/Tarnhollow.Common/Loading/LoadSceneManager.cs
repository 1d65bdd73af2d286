using Tarnhollow.Common.Storage;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Loading;

/// <summary>How the <see cref="LoadSceneManager"/> changes the scene.</summary>
public enum LoadType
{
    /// <summary>At once.</summary>
    Default,

    LoadSceneAnim,
}

/// <summary>Changes the scene at once or behind an animation of the caller's choice, and announces each stage.</summary>
public sealed class LoadSceneManager : Component
{
    public const string TemplateName = "Load scene canvas";

    private const float HalfWay = 0.5f;

    private static LoadSceneManager? instance;
    private static LoadType currentLoadType;

    private readonly List<AnimLoadSceneBase> listAnim = [];
    private AnimLoadSceneBase? animDefault;

    /// <summary>Raised whenever a scene has loaded, by this road or another.</summary>
    public static event Action<string>? OnLoadSceneDone;

    /// <summary>Raised when an animated change is over, animation and all.</summary>
    public static event Action<string>? OnSceneReady;

    public static event Action? BeforeExitScene;

    /// <summary>Raised once in an animated change, when it is past half way.</summary>
    public static event Action? OnLoadingScene;

    public static LoadSceneManager Instance => instance = instance.OrNull() ?? Setup();

    public static bool IsLoading { get; private set; }

    public string CurrentScene => SceneLoader.ActiveName;

    /// <summary>The scene that the last animated change left.</summary>
    public string LastScene { get; private set; } = "";

    private LoadSceneSettings setting => field ??= Resources.Require<LoadSceneSettings>(LoadSceneSettings.AssetName);

    /// <summary>Does nothing: naming <see cref="Instance"/> to call it is what makes the loader.</summary>
    public void Preload() { }

    /// <summary>Starts a change, and gives the animation that covers it. An unknown scene is only logged.</summary>
    public AnimLoadSceneBase? LoadScene(
        string sceneName, Template? template = null, Action? onDone = null, LoadType loadSceneType = LoadType.LoadSceneAnim)
    {
        if (!SceneLoader.Exists(sceneName))
        {
            Log.Error($"Cannot load the unknown scene \"{sceneName}\".");
            return null;
        }

        if (!Enum.IsDefined(loadSceneType))
            return null;

        (IsLoading, currentLoadType) = (true, loadSceneType);
        GC.Collect();
        if (loadSceneType == LoadType.Default)
        {
            BeforeExitScene?.Invoke();
            SceneLoader.Load(sceneName);
            return null;
        }

        var animation = AnimationOf(template) ?? animDefault ?? throw new InvalidOperationException("No default animation.");
        animation.BeforeLoad(sceneName, () => StartRoutine(Load(sceneName, animation, onDone)));
        return animation;
    }

    /// <summary>Destroys the copies of all animations but the default one.</summary>
    public void RemoveAllAnimObj()
    {
        listAnim.ForEach(animation => animation.Owner.Destroy());
        listAnim.Clear();
    }

    protected override void OnDestroy() => SceneLoader.Loaded -= AnnounceScene;

    private static LoadSceneManager Setup()
    {
        var loader = LoadSource.CreateUnderRoot<LoadSceneManager>(TemplateName);
        loader.ApplySortOrder();
        loader.animDefault = loader.Spawn(loader.setting.LoadSceneAnimDefault);
        SceneLoader.Loaded += loader.AnnounceScene;
        return loader;
    }

    private void ApplySortOrder() => Owner.Require<Canvas>().SortOrder = setting.OrderInLayer;

    private void AnnounceScene(SceneDefinition scene)
    {
        if (currentLoadType == LoadType.Default)
            IsLoading = false;
        ApplySortOrder();
        OnLoadSceneDone?.Invoke(scene.Name);
    }

    /// <summary>The one copy that is kept for the type of a template's animation.</summary>
    private AnimLoadSceneBase? AnimationOf(Template? template)
    {
        // A template is a recipe: only a copy tells which type of animation it makes.
        if (template is null || Spawn(template) is not { } copy)
            return null;

        if (listAnim.Find(kept => kept.GetType() == copy.GetType()) is { } earlier)
        {
            copy.Owner.Destroy();
            return earlier;
        }

        listAnim.Add(copy);
        return copy;
    }

    private AnimLoadSceneBase? Spawn(Template template)
    {
        var copy = template.Create(Transform);
        if (copy.Get<AnimLoadSceneBase>() is { } animation)
        {
            animation.SetupDefault();
            return animation;
        }

        Log.Error($"Cannot spawn anim {copy.Name}");
        copy.Destroy();
        return null;
    }

    private IEnumerator<Wait> Load(string sceneName, AnimLoadSceneBase animation, Action? onDone)
    {
        animation.StartLoad(sceneName);
        var leftScene = CurrentScene;
        BeforeExitScene?.Invoke();
        var load = SceneLoader.LoadAsync(sceneName)!;
        LastScene = leftScene;

        var isHalfWayDue = true;
        while (!load.IsDone)
        {
            animation.UpdateLoad(load.Progress);
            if (isHalfWayDue && load.Progress > HalfWay)
            {
                isHalfWayDue = false;
                OnLoadingScene?.Invoke();
            }

            yield return Wait.NextFrame;
        }

        onDone?.Invoke();
        animation.EndLoad(sceneName, () =>
        {
            IsLoading = false;
            OnSceneReady?.Invoke(sceneName);
        });
    }
}
