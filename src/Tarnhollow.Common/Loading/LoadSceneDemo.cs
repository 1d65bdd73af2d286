using Tarnhollow.Engine.Input;

namespace Tarnhollow.Common.Loading;

/// <summary>Loads a scene behind the default animation when L is pressed.</summary>
public sealed class LoadSceneDemo : Component
{
    public required string sceneName;

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.L))
            LoadSceneManager.Instance.LoadScene(sceneName);
    }
}
