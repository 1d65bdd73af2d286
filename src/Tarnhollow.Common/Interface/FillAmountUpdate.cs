using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Interface;

/// <summary>Offers an image to a callback in every physics step, to have its fill brought up to date.</summary>
public sealed class FillAmountUpdate : Component
{
    public required Image fill;
    public Action<Image>? callback;

    protected override void OnPhysicsStep() => callback?.Invoke(fill);
}
