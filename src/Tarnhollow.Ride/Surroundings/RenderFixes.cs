using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Ride.Surroundings;

/// <summary>Makes its camera render a depth texture.</summary>
public sealed class ThunderCamera : Component
{
    protected override void OnStart() => Owner.Require<Camera>().RendersDepthTexture = true;
}

/// <summary>Takes objects out of the play of shadows.</summary>
public sealed class Fix : Component
{
    public List<SceneObject> _gameObjects = [];

    public void FixLens()
    {
        foreach (var renderer in _gameObjects.SelectMany(target => target.GetAllInChildren<Renderer>()))
            (renderer.CastsShadows, renderer.ReceivesShadows) = (false, false);
    }
}

/// <summary>Gives a copied renderer the baked light of another renderer, or a stored one.</summary>
public sealed class LightmapConnection : Component
{
    public bool useoverrideObject;
    public Renderer? overrideObject;
    public Renderer? connectedRenderer;
    public int lightmapIndex;
    public Vector4 lightmapScaleOffset;

    public void AddData(int index, Vector4 scaleOffset) => (lightmapIndex, lightmapScaleOffset) = (index, scaleOffset);

    public void AddRendererConnection(Renderer renderer) => connectedRenderer = renderer;

    protected override void OnStart()
    {
        var source = (useoverrideObject ? overrideObject : connectedRenderer).OrNull();
        var own = Owner.Require<Renderer>();
        own.LightmapIndex = source?.LightmapIndex ?? lightmapIndex;
        own.LightmapScaleOffset = source?.LightmapScaleOffset ?? lightmapScaleOffset;
    }
}
