using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Content.Kit;

/// <summary>Shows a control's state on its face. The control's own object is left alone, for screens to animate.</summary>
public sealed class ControlLook : Component
{
    private const float EasePerFrame = 0.35f;
    private const float SwellUnits = 3;
    private const float LargestSwell = 0.06f;
    private const float SheenAlpha = 0.13f;
    private const float PressedShade = 0.2f;
    private const float DisabledAlpha = 0.4f;

    // From -1, pressed, to 1, highlighted.
    private float _lift;

    public required Selectable Control { get; init; }

    public required Image Face { get; init; }

    /// <summary>The face's plate while the control is enabled.</summary>
    public Sprite? Plate { get; set; }

    /// <summary>Holds what is on the face, and dims it.</summary>
    public required CanvasGroup Content { get; init; }

    public required Image Sheen { get; init; }

    /// <summary>Marks the control while keys or a gamepad have it selected.</summary>
    public required Image Focus { get; init; }

    /// <summary>Whether the face grows under the pointer and shrinks when pressed.</summary>
    public bool Swells { get; set; } = true;

    protected override void OnEnable()
    {
        _lift = 0;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var target = Control.State switch { ControlState.Highlighted => 1, ControlState.Pressed => -1, _ => 0 };
        _lift = MathF.Abs(target - _lift) < 0.01f ? target : float.Lerp(_lift, target, EasePerFrame);

        var swell = Swells ? MathF.Min(2 * SwellUnits / MathF.Max(Face.RectTransform.Size.X, 1), LargestSwell) : 0;
        var scale = new Vector3(1 + swell * _lift);
        if (Face.Transform.LocalScale != scale)
            Face.Transform.LocalScale = scale;
        Face.Tint = Color.White.Scaled(1 + PressedShade * MathF.Min(_lift, 0));
        Sheen.Alpha = SheenAlpha * MathF.Max(_lift, 0);
        Focus.Enabled = Control.IsSelected;

        // A group is locked for a moment while it slides in or out, which should not grey its controls.
        Face.Sprite = Control.Interactable || !Plates.IsRaised(Plate) ? Plate : Plates.Disabled;
        Content.Alpha = Control.Interactable ? 1 : DisabledAlpha;
    }
}
