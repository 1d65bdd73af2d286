using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Widgets;

/// <summary>Lets the pointer through the clear parts of its object's image.</summary>
public sealed class AlphaHit : Component
{
    private const float FaintestHit = 0.1f;

    protected override void OnCreate() => Owner.Require<Image>().AlphaHitThreshold = FaintestHit;
}
