using Tarnhollow.Common.Singletons;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Ride.Surroundings;

/// <summary>The objects of a ride scene that the weather works on.</summary>
public sealed class SceneObjectHolder : SceneSingleton<SceneObjectHolder>
{
    public Camera skyCamera = null!;
    public Light directionalLight = null!;
    public SceneObject lensFlare = null!;
}
