using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Content.Kit;

/// <summary>Keeps its object, a child of a centred label, just left of the text, however long that is.</summary>
public sealed class IconBesideText : UiComponent
{
    public required Label Label { get; init; }

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame() =>
        RectTransform.AnchoredPosition = new Vector2(-(Label.TextSize.X + RectTransform.Size.X) / 2 - Theme.Gap, 0);
}
