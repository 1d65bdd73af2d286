namespace Tarnhollow.Engine.Mathematics;

/// <summary>A designed function of one value: straight lines through keys given in rising order, level beyond the ends.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public float Evaluate(float at)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (at < keys[i].At)
                return Scalar.Lerp(keys[i - 1].Value, keys[i].Value, Scalar.InverseLerp(keys[i - 1].At, keys[i].At, at));
        }

        return keys.Length == 0 ? 0 : keys[^1].Value;
    }
}
