using System.Globalization;

namespace Tarnhollow.Ride.Bike;

/// <summary>The needle of a dial, which turns about its own z axis. Angles are in degrees.</summary>
public sealed record Needle(Transform Pivot, float MaxValue, float AngleAtZero, float AngleAtMax)
{
    public void Show(float value) => Pivot.LocalRotation = Rotations.Euler(0, 0, AngleAtZero + value * (AngleAtMax - AngleAtZero) / MaxValue);
}

/// <summary>A whole number on a digital panel. The text of each number is made once and kept.</summary>
public sealed class Readout
{
    private readonly Dictionary<int, string> _texts = [];

    public string Text { get; private set; } = "";

    public Color Color
    {
        get; set;
    }

    public void Show(int value)
    {
        if (!_texts.TryGetValue(value, out var text))
            _texts[value] = text = value.ToString(CultureInfo.InvariantCulture);
        Text = text;
    }
}
