namespace Tarnhollow.Common.AdOverlays;

/// <summary>Marks a place in the world for an ad.</summary>
public sealed class ImmersiveAdObject : Component
{
    public string pos = "";
    public bool showInStart;
}
