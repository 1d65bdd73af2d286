namespace Tarnhollow.Ride.Traffic;

/// <summary>Grows a vehicle from nothing as it is put on the road, so that it seems to come out of the haze.</summary>
public sealed class Emergence : Component
{
    private const float GrowSeconds = 0.9f;

    private float _age;

    protected override void OnEnable()
    {
        _age = 0;
        Resize();
    }

    protected override void OnFrame()
    {
        if (_age >= GrowSeconds)
            return;

        _age += Clock.DeltaTime;
        Resize();
    }

    private void Resize()
    {
        var size = new Vector3(MathF.Max(Scalar.SmoothStep(0, GrowSeconds, _age), 0.01f));
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].LocalScale = size;
    }
}
