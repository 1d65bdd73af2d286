/*
 * Edits a single line from the keyboard while selected and mirrors it into a label. Each frame
 * applies typed characters, then Backspace, then Enter or Escape, and finally refreshes the label,
 * the blinking caret and the placeholder. Changes by typing and by code both pass through the Text
 * setter, which applies the limit and raises ValueChanged.
 */
using Tarnhollow.Engine.Input;

namespace Tarnhollow.Engine.Ui;

/// <summary>One line of text that the user types while the field is selected.</summary>
public sealed class TextField : Selectable
{
    private const float CaretBlinkSeconds = 0.5f;
    private const int FramesBeforeRepeat = 24;
    private const int FramesPerRepeat = 3;
    private const string Caret = "|";

    private string _textWithCaret = Caret;
    private int _erasingFrames;

    public required Label TextLabel { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>
    /// Filters typing only; a text set by code is not checked.
    /// </summary>
    public bool IntegersOnly { get; set; }

    public Action<string>? ValueChanged { get; set; }

    /// <summary>Raised when the field loses the selection, as it does on Enter and Escape.</summary>
    public Action<string>? EditEnded { get; set; }

    public string Text
    {
        get;
        set
        {
            // With a limit of 3, adding "d" to "abc" gives "abc" again, so nothing is raised.
            var limited = CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;
            if (field == limited)
                return;

            (field, _textWithCaret) = (limited, limited + Caret);
            // Needs both strings stored first, as it may show either; the listener comes last and
            // finds the field up to date.
            ShowText();
            ValueChanged?.Invoke(limited);
        }
    } = "";

    internal override void OnSelectionChanged()
    {
        if (!IsSelected)
            EditEnded?.Invoke(Text);
    }

    protected internal override void OnCreate() => TextLabel.Style = TextLabel.Style with { IsRich = false };

    protected internal override void OnFrame()
    {
        if (IsSelected)
            Edit();
        ShowText();
    }

    private protected override void OnPress(PointerEvent pointer) => Select();

    private void Edit()
    {
        foreach (var character in Keyboard.TypedText)
        {
            var isAllowed = IntegersOnly
                ? char.IsAsciiDigit(character) || (character == '-' && Text == "")
                : !char.IsControl(character);
            if (isAllowed)
                Text += character;
        }

        _erasingFrames = Keyboard.IsHeld(Key.Backspace) ? _erasingFrames + 1 : 0;
        // A held key erases on frame 1, then on frames 27, 30, 33 and so on.
        var erases = _erasingFrames == 1 || (_erasingFrames > FramesBeforeRepeat && _erasingFrames % FramesPerRepeat == 0);
        if (erases && Text != "")
            Text = Text[..^1];
        // Checked last, so that EditEnded receives what was typed or erased in this same frame.
        // Escape keeps the text as well.
        if (Keyboard.WasPressed(Key.Enter) || Keyboard.WasPressed(Key.Escape))
            Navigation.Selected = null;
    }

    private void ShowText()
    {
        var showsCaret = IsSelected && Clock.RealTime % (2 * CaretBlinkSeconds) < CaretBlinkSeconds;
        TextLabel.Text = showsCaret ? _textWithCaret : Text;
        Placeholder?.Enabled = Text == "" && !IsSelected;
    }
}
