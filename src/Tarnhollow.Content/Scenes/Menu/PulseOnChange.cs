using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>Swells a label for a moment when its text changes, to draw the eye to a payment.</summary>
internal sealed class PulseOnChange : Component
{
    private const float Swell = 0.35f;
    private const float FadePerFrame = 0.88f;

    private string? _shown;
    private float _swell;

    public required Label Label { get; init; }

    protected override void OnLateFrame()
    {
        _swell = _shown is not null && _shown != Label.Text ? Swell : _swell * FadePerFrame;
        _shown = Label.Text;
        Transform.LocalScale = new Vector3(1 + _swell);
    }
}
