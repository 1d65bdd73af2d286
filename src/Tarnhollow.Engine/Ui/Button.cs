namespace Tarnhollow.Engine.Ui;

/// <summary>A control that does something when it is clicked.</summary>
public sealed class Button : Selectable
{
    /// <summary>Add to it with <c>+=</c>; set it to replace all listeners.</summary>
    public Action? Clicked { get; set; }

    private protected override void OnClick() => Clicked?.Invoke();
}
