namespace Tarnhollow.Common.Loading;

/// <summary>The data asset of the <see cref="LoadSceneManager"/>.</summary>
public sealed class LoadSceneSettings
{
    public const string AssetName = "Load scene settings";

    /// <summary>The sort order of the loader's canvas.</summary>
    public int OrderInLayer { get; init; }

    public required Template LoadSceneAnimDefault { get; init; }

    public void Preload() => LoadSceneManager.Instance.Preload();
}
