using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Vehicles;

/// <summary>Hangs the parts of a design on a scene object that stands at the vehicle's origin.</summary>
public static class VehicleParts
{
    private const float NearMetres = 32;
    private const float SignsMetres = 110;

    /// <summary>A material for bodies and wheels, which a scene's vehicles may share.</summary>
    public static Material NewMaterial() => new() { Shading = Shading.Glossy };

    /// <summary>A material for plates and lettering, which a scene's vehicles may share.</summary>
    public static Material NewSignMaterial() => new() { Texture = VehicleSigns.Sheet, HugsSurface = true };

    extension(SceneObject vehicle)
    {
        public SceneObject AddBody(VehicleDesign design, Color paint, Material material, Material signs)
        {
            var body = vehicle.AddPart("body", default, design.Meshes.Body(paint), material);
            body.Add(new MeshRenderer { Mesh = design.Meshes.Signs, Material = signs, DrawDistance = SignsMetres, IsDetail = true });
            return body;
        }

        /// <summary>Both wheels of an axle as one object, which spins about its x axis.</summary>
        public SceneObject AddAxle(VehicleDesign design, float z, Material material) =>
            vehicle.AddPart("axle", new Point3(0, design.WheelRadius, z), design.Meshes.Axle, material);

        /// <summary>One wheel, for a vehicle that steers; the object itself is neither turned nor mirrored.</summary>
        /// <param name="side">1 for the right, −1 for the left.</param>
        public SceneObject AddWheel(VehicleDesign design, float z, int side, Material material)
        {
            var wheel = vehicle.AddChild("wheel", new Point3(side * design.HalfTrack, design.WheelRadius, z));
            wheel.AddPart("tyre", default, design.Meshes.Wheel, material).Transform.LocalScale = new Vector3(side, 1, 1);
            return wheel;
        }

        /// <summary>An object that shows a lamp as lit while it is active.</summary>
        /// <param name="side">1 for the right, −1 for the left.</param>
        public SceneObject AddLamp(string name, VehicleDesign design, VehicleLamp lamp, int side) =>
            vehicle.AddChild(name).AddMesh(design.Meshes.Lamp(lamp, side), LitLamps.Material).Owner;

        public SceneObject AddShadow(string name, VehicleDesign design) => vehicle.AddChild(name, new Point3(0, 0.01, 0))
            .Add(new ShadowPatch
            {
                Size = new Vector2(design.Size.X * 1.6f, design.Size.Z * 1.42f),
                Color = new Color(0.01f, 0.015f, 0.04f, 0.85f)
            }).Owner;

        private SceneObject AddPart(string name, Point3 at, (Mesh Near, Mesh Far) meshes, Material material) =>
            vehicle.AddChild(name, at)
            .Add(new MeshRenderer { Mesh = meshes.Near, FarMesh = meshes.Far, FarDistance = NearMetres, Material = material })
            .Owner;
    }
}
