namespace Tarnhollow.Engine.Ui;

/// <summary>What the groups and masks above an element, and on it, do to it.</summary>
public readonly record struct Inherited(float Alpha, bool Interactable, bool BlocksRaycasts, Rect? Clip)
{
    private static Inherited Nothing => new(1, true, true, null);

    /// <summary>For an element; null stands for the top of the tree.</summary>
    public static Inherited At(Transform? element) => element is null ? Nothing : At(element.Parent).Through(element.Owner);

    internal Inherited Through(SceneObject element)
    {
        var result = this;
        for (var i = 0; i < element.Components.Count; i++)
        {
            result = element.Components[i] switch
            {
                CanvasGroup { Enabled: true } group => new Inherited(
                    result.Alpha * group.Alpha,
                    result.Interactable && group.Interactable,
                    result.BlocksRaycasts && group.BlocksRaycasts,
                    result.Clip),
                Mask { Enabled: true, RectTransform.ScreenRect: var window } =>
                    result with { Clip = Clip?.Intersect(window) ?? window },
                _ => result,
            };
        }

        return result;
    }
}
