namespace Tarnhollow.Common.Singletons;

/// <summary>A data asset with nothing in it.</summary>
public class AssetSingleton;
