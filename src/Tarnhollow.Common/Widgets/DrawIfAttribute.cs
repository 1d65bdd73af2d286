namespace Tarnhollow.Common.Widgets;

/// <summary>What an editor does with a field that does not apply.</summary>
public enum DisablingType
{
    ReadOnly = 2,
    DontDraw = 3,
}

/// <summary>Says that a design-time field applies only while another holds a value. It has no run-time effect.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DrawIfAttribute(
    string comparedPropertyName, object? comparedValue, DisablingType disablingType = DisablingType.DontDraw) : Attribute
{
    public string comparedPropertyName { get; } = comparedPropertyName;

    public object? comparedValue { get; } = comparedValue;

    public DisablingType disablingType { get; } = disablingType;
}
