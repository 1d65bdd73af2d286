using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Menus.Showroom;

/// <summary>Dims the lens flare on its object with the square of the camera's distance from a pivot.</summary>
/// <typeparam name="TSelf">Gives each kind of flare a pivot and a camera of its own.</typeparam>
public abstract class DimmingFlare<TSelf> : Component
{
    private const float SquareMetresPerBrightness = 70;

    public static Transform? pivot, camera;

    private LensFlare lf = null!;
    private float sb;

    protected override void OnStart() => sb = (lf = Owner.Require<LensFlare>()).Brightness;

    protected override void OnFrame()
    {
        if (!pivot.IsPresent() || !camera.IsPresent())
            return;

        var dimming = (camera.Position - pivot.Position).LengthSquared() / SquareMetresPerBrightness;
        lf.Brightness = Math.Clamp(sb - dimming, 0, sb);
    }
}

/// <summary>The flare of the bike's headlamp.</summary>
public sealed class FrontLens : DimmingFlare<FrontLens>;

/// <summary>The flare of the bike's tail lamp.</summary>
public sealed class RearLensFlare : DimmingFlare<RearLensFlare>;
