using Tarnhollow.Engine.Ui;
using Tarnhollow.Services;

namespace Tarnhollow.Launch.Profile;

/// <summary>A text that names the game, and whose link "privacy" opens the privacy notice.</summary>
public sealed class OpenPrivacyLink : Component, IPointerListener
{
    public required Label textMesh;
    public string urlPrivacy = "";

    /// <summary>Raised when the system has nothing to open the address with.</summary>
    public Action? OpeningFailed { get; init; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (textMesh.LinkAt(pointer.Position) == "privacy" && !Platform.Device.OpenUrl(urlPrivacy))
            OpeningFailed?.Invoke();
    }

    protected override void OnCreate() =>
        textMesh.Text = textMesh.Text.Replace("{PRODUCT_NAME}", App.ProductName, StringComparison.Ordinal);
}
