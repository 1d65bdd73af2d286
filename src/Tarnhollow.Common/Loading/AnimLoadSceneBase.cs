namespace Tarnhollow.Common.Loading;

/// <summary>What the <see cref="LoadSceneManager"/> shows during a scene change.</summary>
public abstract class AnimLoadSceneBase : Component
{
    /// <summary>The load begins when this calls <paramref name="onComplete"/>.</summary>
    public virtual void BeforeLoad(string sceneName, Action onComplete) => onComplete();

    public abstract void StartLoad(string sceneName);

    /// <param name="progress">From 0 to 1.</param>
    public virtual void UpdateLoad(float progress) { }

    /// <summary>The change is over when this calls <paramref name="onComplete"/>.</summary>
    public abstract void EndLoad(string sceneName, Action? onComplete = null);

    public void SetupDefault() => Owner.SetActive(false);
}
