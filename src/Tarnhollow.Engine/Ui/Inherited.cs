/*
 * Recurses to the root first, then folds each object's enabled groups and masks into the result on
 * the way back down, so an element's values include its ancestors'.
 */
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Engine.Ui;

/// <summary>What the groups and masks above an element, and on it, do to it.</summary>
public readonly record struct Inherited(float Alpha, bool Interactable, bool BlocksRaycasts, Rect? Clip, EdgeFade Fade)
{
    /// <summary>
    /// The neutral start: multiplying by 1 and and-ing with true change nothing, and a null clip
    /// means no limit, not an empty window.
    /// </summary>
    private static Inherited Nothing => new(1, true, true, null, default);

    /// <summary>For an element; null stands for the top of the tree.</summary>
    public static Inherited At(Transform? element) => element is null ? Nothing : At(element.Parent).Through(element.Owner);

    /// <summary>
    /// Nested groups of alpha 0.5 give 0.25, and one false flag stays false for everything below.
    /// </summary>
    internal Inherited Through(SceneObject element)
    {
        var result = this;
        for (var i = 0; i < element.Components.Count; i++)
        {
            result = element.Components[i] switch
            {
                CanvasGroup { Enabled: true } group => result with
                {
                    Alpha = result.Alpha * group.Alpha,
                    Interactable = result.Interactable && group.Interactable,
                    BlocksRaycasts = result.BlocksRaycasts && group.BlocksRaycasts,
                },
                Mask { Enabled: true, RectTransform.ScreenRect: var window } mask => result.Within(window, mask.FadeAt(window)),
                _ => result,
            };
        }

        return result;
    }

    /// <summary>
    /// The outermost mask sets the clip and later ones intersect it: 0 to 100 with 50 to 150 leaves
    /// 50 to 100.
    /// </summary>
    private Inherited Within(Rect window, EdgeFade fade) => Clip is { } clip
        ? this with { Clip = clip.Intersect(window), Fade = EdgeFade.Meet(clip, Fade, window, fade) }
        : this with { Clip = window, Fade = fade };
}
