using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Widgets;

/// <summary>What a <see cref="ButtonCustom"/> is made of.</summary>
public enum ButtonType
{
    ScreenButton,
    TextOnly,
    WithImage,
}

/// <summary>Where a <see cref="ButtonCustom"/> is meant to sit.</summary>
public enum ButtonPosition
{
    Center,
    TopRight,
    TopLeft,
    BottomRight,
    BottomLeft,
    Bottom,
}

/// <summary>A button that is restyled from configured texts, of which "none" keeps what it has.</summary>
public sealed class ButtonCustom : Component
{
    private const string Keep = "none";

    public ButtonType type;
    public ButtonPosition pos;

    /// <summary>The object's own image when left out.</summary>
    public Image? background;

    /// <summary>The label of the first child when left out.</summary>
    public Label? text;

    private Label Caption => text ??= Transform.Children[0].Owner.Require<Label>();

    public void CustomTxt(string value)
    {
        if (value != Keep)
            Caption.Text = value;
    }

    public void CustomTxtColor(string value)
    {
        if (value != Keep)
            Caption.Color = CommonHelper.HexToColor(value);
    }

    public void CustomButtonColor(string value)
    {
        if (type == ButtonType.WithImage && value != Keep)
            (background ??= Owner.Require<Image>()).Color = CommonHelper.HexToColor(value);
    }
}
