using Tarnhollow.Common.Utilities;
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Services;

namespace Tarnhollow.Common.Interface;

/// <summary>The library's interface helpers. A target is an object or a part of one; an absent one is ignored.</summary>
public static partial class CommonHelper
{
    private const float ButtonSeconds = 0.2f;

    public static void ShowObject(this IDestroyable? target) => target.ActiveObject(true);

    public static void HideObject(this IDestroyable? target) => target.ActiveObject(false);

    public static void ActiveObject(this IDestroyable? target, bool active) => ObjectOf(target)?.SetActive(active);

    public static void ActiveCvg(this CanvasGroup group) =>
        (group.Interactable, group.BlocksRaycasts, group.Alpha) = (true, true, 1);

    public static void HideCvg(this CanvasGroup group) =>
        (group.Interactable, group.BlocksRaycasts, group.Alpha) = (false, false, 0);

    /// <summary>Grows a button from nothing, on real time. A component always takes the default time.</summary>
    public static void ShowButtonTween(this IDestroyable? target, float time = ButtonSeconds)
    {
        if (ObjectOf(target) is not { } button)
            return;

        button.SetActive(true);
        button.Transform.LocalScale = Vector3.Zero;
        button.Transform.TweenScale(1, target is Component ? ButtonSeconds : time).SetUnscaled();
    }

    /// <summary>Shrinks a button to nothing, a component at once, and leaves it active.</summary>
    public static void HideButtonTween(this IDestroyable? target)
    {
        if (ObjectOf(target) is not { } button)
            return;

        if (target is Component)
            button.Transform.LocalScale = Vector3.Zero;
        button.Transform.TweenScale(0, ButtonSeconds);
    }

    /// <summary>"#RRGGBBAA".</summary>
    public static string ColorToHex(Color color) => HexColors.Format(color);

    /// <summary>A text that is no colour gives black.</summary>
    public static Color HexToColor(string? text) => HexColors.Parse(text);

    /// <summary>Red at 0, yellow at a half, green at 1.</summary>
    public static Color CalculateHealthColor(float value) => value > 0.5f ? new((1 - value) * 2, 1, 0) : new(1, value * 2, 0);

    /// <summary>The middle of a rectangle as fractions of its canvas, from the bottom left corner.</summary>
    public static Vector2 ObjectToOverlayPos(RectTransform rect)
    {
        var canvas = Master.GetNearestCanvas(rect)?.RectTransform.ScreenRect ?? new Rect(0, 0, Screen.Width, Screen.Height);
        return (rect.ScreenRect.Center - canvas.Min) / canvas.Size;
    }

    /// <summary>Pixels from the middle of the screen as fractions from its bottom left corner.</summary>
    public static Vector2 ConvertToNormalized(Vector2 position) => position / Screen.Size + new Vector2(0.5f);

    public static float GetScreenDensity() => Platform.Device.Display.Density;

    private static SceneObject? ObjectOf(IDestroyable? target) => target.OrNull() switch
    {
        SceneObject itself => itself,
        Component component => component.Owner,
        Transform transform => transform.Owner,
        _ => null,
    };
}
