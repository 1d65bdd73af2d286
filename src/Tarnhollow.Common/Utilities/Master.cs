using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Utilities;

/// <summary>The library's odd jobs with the scene, the screen, texts of time and event handlers.</summary>
public static partial class Master
{
    public static bool IsAndroid => OperatingSystem.IsAndroid();

    public static bool IsPortrait => Screen.Width < Screen.Height;

    /// <summary>A desktop is never held upright, so a square window counts as landscape.</summary>
    public static string GetOrientationString() => IsPortrait ? "portrait" : "landscape";

    /// <summary>True while the main button, or a finger, is down.</summary>
    public static bool HasTouchScreen() => Mouse.IsHeld();

    public static void AddEventTriggerListener(EventTrigger trigger, PointerEventType type, Action<PointerEvent> callback) =>
        trigger.AddListener(type, callback);

    public static void RemoveEventTriggerListener(EventTrigger trigger, PointerEventType type, Action<PointerEvent> callback) =>
        trigger.RemoveListener(type, callback);

    public static void RemoveAllEventTriggerListener(EventTrigger trigger, PointerEventType type) =>
        trigger.RemoveListeners(type);

    /// <summary>The first object of a name among the parent and all under it, active or not.</summary>
    public static SceneObject? GetChildByName(SceneObject parent, string name) =>
        parent.SelfAndDescendants(includeInactive: true).FirstOrDefault(found => found.Name == name);

    /// <summary>The components of a type that belong to the current scene, active or not.</summary>
    public static List<T> FindAllObjectsOfType<T>() =>
    [
        .. World.Roots.Where(root => !root.Owner.SurvivesSceneChange)
            .SelectMany(root => root.Owner.GetAllInChildren<T>(includeInactive: true)),
    ];

    public static void ChangeAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    public static void ChangeAlpha(this SpriteRenderer sprite, float alpha) => sprite.Color = sprite.Color.WithAlpha(alpha);

    public static Canvas? GetNearestCanvas(Transform from) => from.Owner.GetInParent<Canvas>();

    public static Canvas? GetTopmostCanvas(Transform from) =>
        (from.Parent is { } parent ? GetTopmostCanvas(parent) : null) ?? from.Owner.Get<Canvas>();

    /// <summary>Changes the pivot, and leaves the rectangle where it is on the screen.</summary>
    public static void SetPivot(this RectTransform rect, Vector2 pivot)
    {
        var shift = new Vector3(rect.Size * (pivot - rect.Pivot), 0) * rect.LocalScale;
        var position = rect.LocalPosition + rect.LocalRotation.Turn(shift);
        rect.Pivot = pivot;
        rect.LocalPosition = position;
    }
}
