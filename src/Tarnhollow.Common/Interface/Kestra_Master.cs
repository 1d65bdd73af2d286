using Tarnhollow.Common.Motion;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Interface;

/// <summary>The interface helpers of the game's own screens.</summary>
public static partial class Kestra_Master
{
    public static void Show(this SceneObject target) => target.SetActive(true);

    public static void Hide(this SceneObject target) => target.SetActive(false);

    public static void ShowAnimation(this TweenSequenceCustom sequence) => sequence.Show();

    public static void HideAnimation(this TweenSequenceCustom sequence) => sequence.Hide();

    /// <summary>Leaves a group in full view, and deaf to the pointer.</summary>
    public static void InvCvg(this CanvasGroup group) =>
        (group.Alpha, group.BlocksRaycasts, group.Interactable) = (1, false, false);

    /// <summary>Makes a rectangle, by default the label's own, as high as the text.</summary>
    public static void ChangeTextHeight(this Label label, RectTransform? target = null)
    {
        target ??= label.RectTransform;
        target.Size = target.Size with { Y = label.PreferredHeight };
    }

    /// <summary>Makes a rectangle, by default the label's own, as wide as the text; half that for a self-sizing one.</summary>
    public static float ChangeTextWidth(this Label label, RectTransform? target = null)
    {
        var width = label.Style.MinSize > 0 ? label.PreferredWidth / 2 : label.PreferredWidth;
        target ??= label.RectTransform;
        target.Size = target.Size with { X = width };
        return width;
    }

    /// <summary>Fits a rectangle's width around the row that its first child holds, after fitting that row's labels.</summary>
    public static void ValidateHorizontalText(int spacing, RectTransform? parent)
    {
        if (parent.IsAbsent())
            return;

        float width = spacing;
        foreach (var child in parent.Children[0].Children)
        {
            child.Owner.Get<Label>()?.ChangeTextWidth();
            if (child is RectTransform { Owner.IsActiveSelf: true } item)
                width += item.Size.X;
        }

        parent.Size = parent.Size with { X = width };
    }

    public static void AddEventTriggerListener(this EventTrigger trigger, PointerEventType type, Action<PointerEvent> callback) =>
        trigger.AddListener(type, callback);

    public static void RemoveEventTriggerListener(
        this EventTrigger trigger, PointerEventType type, Action<PointerEvent> callback) =>
        trigger.RemoveListener(type, callback);

    public static void RemoveAllEventTriggerListener(this EventTrigger trigger, PointerEventType type) =>
        trigger.RemoveListeners(type);

    /// <inheritdoc cref="CommonHelper.ColorToHex"/>
    public static string ColorToHex(Color color) => HexColors.Format(color);

    /// <inheritdoc cref="CommonHelper.HexToColor"/>
    public static Color HexToColor(string? text) => HexColors.Parse(text);
}
