/*
 * Works out the scroll position, from 0 to 1, that centres an item, and either jumps or glides
 * there. MoveTo is the full step: it stores the number, scrolls and refreshes the arrows.
 */
using Tarnhollow.Common.Presets;
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Menus.Garage;

/// <summary>A row of equal items that scrolls to bring one of them to its middle.</summary>
public sealed class SnapScroll : Component
{
    private const float GlideSeconds = 0.5f;

    public required RectTransform listContent, listViewPort;
    public required ScrollView scroll;
    public required Button rightArrow, leftArrow;
    public required int maxItem;
    public required float itemLength;
    public required int itemSpace;

    private Tween? listTween;

    /// <summary>
    /// A number past either end becomes the nearest item. maxItem must be at least 1, or Math.Clamp
    /// throws.
    /// </summary>
    public int currentNumber { get; set => field = Math.Clamp(value, 0, maxItem - 1); }

    private float contentLength => itemLength * maxItem + itemSpace * (maxItem - 1);

    public void SetupList() => listContent.SizeDelta = new Vector2(contentLength, listContent.AnchoredPosition.Y);

    public void UpdateScroll(bool isMove) => UpdateScroll(currentNumber, isMove);

    public void UpdateScroll(int order, bool isMove)
    {
        // The viewport is measured each time, since the window may have changed its shape.
        var half = listViewPort.Size.X / 2;
        var centre = itemLength / 2 + (itemLength + itemSpace) * order;
        // Five items of 200 with gaps of 20 make 1080; in a viewport of 600, item 2 has its centre
        // at 540 and gives 240 / 480 = 0.5. Items near an end cannot be centred and give 0 or 1.
        // Content no wider than the viewport always ends in one of those cases, so the divisor is
        // never zero.
        var target = centre <= half ? 0 : centre >= contentLength - half ? 1 : (centre - half) / (contentLength - 2 * half);

        // A glide still running would go on writing the position against the new one.
        TweenPresetManager.Ins.KillTween(listTween);
        if (!isMove)
        {
            scroll.HorizontalPosition = target;
            return;
        }

        listTween = TweenPresetManager.Ins
            .TweenFloatTime(scroll.HorizontalPosition, target, GlideSeconds, position => scroll.HorizontalPosition = position)
            .SetEase(Ease.OutBack)
            .SetTarget(this);
    }

    public void SetActiveArrowBtn(bool active)
    {
        rightArrow.Interactable = active && currentNumber != maxItem - 1;
        leftArrow.Interactable = active && currentNumber != 0;
    }

    internal void MoveTo(int number)
    {
        // Set first, since the scroll and the arrows both read the clamped number.
        currentNumber = number;
        UpdateScroll(isMove: true);
        SetActiveArrowBtn(true);
    }
}
