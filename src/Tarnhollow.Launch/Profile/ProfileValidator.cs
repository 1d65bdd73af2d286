/*
 * Checks a field when its editing ends. An invalid entry is wiped and a red complaint takes the
 * placeholder's place; a valid one asks the age screen for its Save button, provided the other
 * field is valid too. AgeStepper calls OnAgeInputEndEdit itself after it has set an age.
 */
using System.Globalization;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Launch.Profile;

/// <summary>Checks the name and the age as each is entered, and asks for the Save button when both are valid.</summary>
public sealed class ProfileValidator : Component
{
    private const int LongestName = 16;
    private const int AgeDigits = 2;

    public required TextField nameInput;
    public required TextField ageInput;

    public bool IsNameValid => !string.IsNullOrWhiteSpace(nameInput.Text);

    /// <summary>
    /// An empty field, a word and "0" all fail. The limit of two digits set in OnStart keeps typed
    /// ages to 99 at most.
    /// </summary>
    public bool IsAgeValid => int.TryParse(ageInput.Text, CultureInfo.InvariantCulture, out var age) && age > 0;

    public static void SetPlaceholderError(TextField field, string message)
    {
        field.Placeholder?.Text = message;
        field.Placeholder?.Color = new Color(1, 0, 0);
    }

    /// <summary>
    /// Ignores the text passed in, as IsNameValid reads the field itself.
    /// </summary>
    public void OnNameInputEndEdit(string text) => Check(nameInput, IsNameValid, "Name invalid!");

    public void OnAgeInputEndEdit(string text) => Check(ageInput, IsAgeValid, "Age invalid!");

    protected override void OnCreate()
    {
        nameInput.EditEnded += OnNameInputEndEdit;
        ageInput.EditEnded += OnAgeInputEndEdit;
    }

    protected override void OnStart()
    {
        nameInput.CharacterLimit = LongestName;
        (ageInput.CharacterLimit, ageInput.IntegersOnly) = (AgeDigits, true);
    }

    private void Check(TextField field, bool isValid, string complaint)
    {
        if (!isValid)
        {
            // Emptied so that the placeholder, which carries the complaint, can be seen.
            field.Text = "";
            SetPlaceholderError(field, complaint);
        }
        else if (IsNameValid && IsAgeValid)
        {
            AgeController.instance.OrNull()?.DelayShowSaveButton();
        }
    }
}
