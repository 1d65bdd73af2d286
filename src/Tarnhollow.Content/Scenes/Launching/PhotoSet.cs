using Tarnhollow.Content.Models.Bikes;
using Tarnhollow.Content.Models.Vehicles;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Scenes.Launching;

/// <summary>The game's models, posed on level ground for a picture. Places are in metres and angles in degrees.</summary>
internal sealed class PhotoSet
{
    private readonly SceneObject _root = new("Photo set");

    public PhotoSet Bike(string name, float x, float z, float yaw)
    {
        var bike = BikeModels.Build(name, BikeVersion.Showroom, _root.Transform).Root;
        bike.Transform.SetPose(new Point3(x, 0, z), Rotations.Euler(0, yaw, 0));
        bike.AddChild("Shadow").Add(new ShadowPatch { Size = new Vector2(1.1f, 2.7f), Color = new Color(0, 0, 0.02f, 0.85f) });
        return this;
    }

    public PhotoSet Vehicle(VehicleDesign design, int rgb, float x, float z, float yaw = 0)
    {
        var vehicle = _root.AddChild("Vehicle");
        vehicle.Transform.SetPose(new Point3(x, 0, z), Rotations.Euler(0, yaw, 0));
        var material = VehicleParts.NewMaterial();
        vehicle.AddBody(design, Color.FromRgb(rgb), material, VehicleParts.NewSignMaterial());
        vehicle.AddShadow("Shadow", design);
        foreach (var axle in design.Axles)
            vehicle.AddAxle(design, axle, material);
        return this;
    }

    /// <summary>Moves the whole set so that the eye comes to lie at the origin, looking along z.</summary>
    public SceneObject SeenFrom(Point3 eye, float pitch, float roll = 0)
    {
        var turn = Quaternion.Conjugate(Rotations.Euler(pitch, 0, roll));
        _root.Transform.SetPose(turn.Turn(Point3.Zero - eye), turn);
        return _root;
    }

    /// <summary>Adds a bike under way at the set's origin, and looks through its rider's eyes.</summary>
    public SceneObject SeenFromSaddle(string bike, float pitch, float roll = 0)
    {
        var rig = BikeModels.Build(bike, BikeVersion.Ride, _root.Transform);
        foreach (var needle in new[] { rig.Dashboard.SpeedNeedle, rig.Dashboard.RpmNeedle })
            needle?.Pivot.LocalEulerAngles = new Vector3(0, 0, float.Lerp(Needle.AngleAtZero, Needle.AngleAtMax, 0.7f));
        rig.Dashboard.SpeedText?.Text = "164";
        rig.Dashboard.RpmText?.Text = "8600";
        rig.Dashboard.GearText?.Text = "5";
        rig.Root.Transform.LocalEulerAngles = new Vector3(0, 0, roll);
        return SeenFrom(rig.Eye.Position, pitch, roll);
    }
}
