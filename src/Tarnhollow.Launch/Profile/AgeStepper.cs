using System.Globalization;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Launch.Profile;

/// <summary>Lets a player who has only a mouse set the age a year at a time.</summary>
public sealed class AgeStepper : Component
{
    /// <summary>Where the first press starts when the field holds no age yet, in years.</summary>
    private const int StartingAge = 18;

    private const int YoungestAge = 1;

    /// <summary>The most that the field's two digits hold, in years.</summary>
    private const int OldestAge = 99;

    public required TextField ageInput;
    public required ProfileValidator validator;

    public void Older() => Step(+1);

    public void Younger() => Step(-1);

    private void Step(int years)
    {
        var age = int.TryParse(ageInput.Text, CultureInfo.InvariantCulture, out var typed) && typed >= YoungestAge
            ? Math.Clamp(typed + years, YoungestAge, OldestAge)
            : StartingAge;
        ageInput.Text = age.ToString(CultureInfo.InvariantCulture);
        validator.OnAgeInputEndEdit(ageInput.Text);
    }
}
