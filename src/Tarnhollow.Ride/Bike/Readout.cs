using System.Globalization;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Ride.Bike;

/// <summary>A whole number on a digital panel. The text of each number is made once and kept.</summary>
public sealed class Readout(WorldText figures)
{
    private readonly Dictionary<int, string> _texts = [];

    public string Text => figures.Text;

    public Color Color
    {
        get => figures.Color;
        set => figures.Color = value;
    }

    public void Show(int value)
    {
        if (!_texts.TryGetValue(value, out var text))
            _texts[value] = text = value.ToString(CultureInfo.InvariantCulture);
        figures.Text = text;
    }
}
