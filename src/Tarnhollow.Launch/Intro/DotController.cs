/*
 * Creates one dot for each slide with a picture, then at each slide change shows or hides the row,
 * moves it to the anchor of the slide's layout and marks the current dot. InitDots has to run
 * before UpdateDotsState and only once, as a second call would add a second set. Dots and slides
 * are matched by order alone, so both calls need the same list.
 */
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Launch.Intro;

/// <summary>The intro's page dots: one for each slide that has a picture, on the side of that slide's ad.</summary>
public sealed class DotController : Component
{
    public required Template<Image> dotTemplate;
    public required RectTransform dotsContainer;
    public RectTransform? dotsAnchorLeft;
    public RectTransform? dotsAnchorRight;
    public Color activeColor = new(1, 0.92156863f, 0.015686275f);
    public Color inactiveColor = new(0.5f, 0.5f, 0.5f);
    public float activeScale = 1.2f;

    private readonly List<Image> _dots = [];

    public void InitDots(List<SlideData>? slides)
    {
        foreach (var _ in slides?.Where(slide => slide.HasPreview) ?? [])
            _dots.Add(dotTemplate.Create(dotsContainer));
    }

    public void UpdateDotsState(int index, List<SlideData>? slides)
    {
        // A null list or an index outside it leaves the dots as they were.
        if (slides?.ElementAtOrDefault(index) is not { } slide)
            return;

        dotsContainer.Owner.SetActive(slide.HasPreview);
        if (!slide.HasPreview)
            return;

        if ((slide.slideType == SlideType.TypeAL ? dotsAnchorLeft : dotsAnchorRight) is { } anchor)
        {
            (dotsContainer.AnchorMin, dotsContainer.AnchorMax) = (anchor.AnchorMin, anchor.AnchorMax);
            (dotsContainer.Pivot, dotsContainer.AnchoredPosition) = (anchor.Pivot, anchor.AnchoredPosition);
        }

        // Counts the picture slides before this one, as the others have no dot: for TypeAL, TypeB,
        // TypeAR, index 2 gives 1, the second dot.
        var highlighted = slides.Take(index).Count(earlier => earlier.HasPreview);
        foreach (var (place, dot) in _dots.Index())
        {
            dot.Color = place == highlighted ? activeColor : inactiveColor;
            dot.Transform.LocalScale = new Vector3(place == highlighted ? activeScale : 1);
        }

        dotsContainer.Owner.Get<LayoutGroup>()?.Arrange();
    }
}
