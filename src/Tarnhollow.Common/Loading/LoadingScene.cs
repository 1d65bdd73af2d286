using Tarnhollow.Common.Diagnostics;
using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Singletons;
using Tarnhollow.Common.Sound;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Loading;

/// <summary>The game's road from one scene to another, behind an overlay that stays until the new scene is up.</summary>
public sealed class LoadingScene : GuardedSingleton<LoadingScene>
{
    private const float LeadSeconds = 0.5f;

    /// <summary>The name of the menu scene.</summary>
    public string menu = "";

    /// <summary>The name of the scene that <see cref="LoadGame"/> opens.</summary>
    public string gameplay = "";

    public SceneObject? content;
    public Image? fade;

    private Routine? loadingRoutine;

    public void LoadMenu() => LoadScene(menu);

    public void LoadGame() => LoadScene(gameplay);

    /// <summary>Takes the place of an earlier request, unless the engine has begun on that.</summary>
    public void LoadScene(string sceneName)
    {
        LogHelper.CheckPoint($"load scene {sceneName}");
        Cover(true);
        loadingRoutine?.Stop();
        loadingRoutine = StartRoutine(Load(sceneName));
    }

    private IEnumerator<Wait> Load(string sceneName)
    {
        yield return Wait.RealSeconds(LeadSeconds);
        var load = SceneLoader.LoadAsync(sceneName);
        while (load is { IsDone: false })
            yield return Wait.NextFrame;

        Cover(false);
        if (load is not null && sceneName != menu)
            AudioController.Instance?.StopBGMMenu();
    }

    private void Cover(bool covered)
    {
        content.ActiveObject(covered);
        fade.ActiveObject(covered);
    }
}
