using System.Globalization;

namespace Tarnhollow.Ride.Bike;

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
