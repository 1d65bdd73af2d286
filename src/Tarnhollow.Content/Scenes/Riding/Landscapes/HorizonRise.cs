using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Scenes.Riding.Landscapes;

/// <summary>Raises a stretch out of the ground in the thick of the haze, or its outline would jump against the skyline.</summary>
internal sealed class HorizonRise : Component
{
    private const float RiseMetres = 150;
    private const float Flattest = 0.01f;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var ahead = (float)(Transform.Position.Z - camera.Transform.Position.Z);
        var height = MathF.Max(Scalar.SmoothStep(RoadPieces.Sight, RoadPieces.Sight - RiseMetres, ahead), Flattest);
        if (height != Transform.LocalScale.Y)
            Transform.LocalScale = new(1, height, 1);
    }
}
