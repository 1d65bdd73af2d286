using Tarnhollow.Common.Storage;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Tweening;

namespace Tarnhollow.Common.Presets;

/// <summary>The data asset of ready-made tweens. Each is returned, so that the caller can chain further settings.</summary>
/// <remarks>A form with a start puts the target there first. A velocity is in units a second, a duration in seconds.</remarks>
public sealed partial class TweenPresetManager
{
    public const string AssetName = "Tween preset manager";

    private static TweenPresetManager? ins;

    /// <summary>The game cannot do without the asset: a missing one is logged, and the caller's next step fails.</summary>
    public static TweenPresetManager Ins => (ins ??= Setup())!;

    public Tween TweenFloatTime(float from, float to, float duration, Action<float>? onUpdate = null) =>
        Tweens.Float(from, to, duration, onUpdate);

    public Tween TweenFloatVelocity(float from, float to, float velocity, Action<float>? onUpdate = null) =>
        TweenFloatTime(from, to, MathF.Abs(from - to) / velocity, onUpdate);

    public float TweenEasedValue(float from, float to, float lifetimePercentage, Ease ease) =>
        float.Lerp(from, to, ease.At(lifetimePercentage));

    public float TweenEasedValue(float from, float to, float lifetimePercentage, Curve curve) =>
        float.Lerp(from, to, curve.Evaluate(lifetimePercentage));

    public Tween TweenDelay(float delayTime, Action? callback, bool isUsingUnscaleTime = false) =>
        Tweens.DelayedCall(delayTime, callback, isUsingUnscaleTime);

    public Tween TweenOrthoCameraSize(Camera camera, float to, float duration, bool isUsingUnscaleTime = false) =>
        OrthographicSize(camera).To(to, duration, isUsingUnscaleTime);

    public Tween TweenOrthoCameraSizeVelocity(Camera camera, float to, float velocity, bool isUsingUnscaleTime = false) =>
        OrthographicSize(camera).AtSpeed(to, velocity, isUsingUnscaleTime);

    /// <summary>Ends a tween where it stands, without its completion callbacks.</summary>
    public void KillTween(Tween? tween) => tween?.Kill();

    public void KillAllTween() => Tweens.KillAll();

    private static TweenPresetManager? Setup()
    {
        var asset = LoadSource.LoadObject<TweenPresetManager>(AssetName);
        if (asset is null)
            Log.Error($"Create the asset \"{AssetName}\" among the built-in resources.");
        return asset;
    }

    private static TweenedNumber OrthographicSize(Camera camera) =>
        new(camera, () => camera.OrthographicSize, size => camera.OrthographicSize = size);
}
