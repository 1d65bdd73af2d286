/*
 * Assembles each design of the traffic fleet from body, shadow and axles and takes one picture of
 * it. Each vehicle gets an empty game and a new studio, so the one before is not in view.
 */
using Tarnhollow.Content.Models.Vehicles;
using Tarnhollow.Content.Templates.Riding;

namespace Tarnhollow.Playtest.Exhibiting;

/// <summary>Each kind of traffic from behind and to its left, in its first paint.</summary>
internal static class VehicleRoom
{
    public static void Show(Stage stage)
    {
        foreach (var (design, _, paints) in TrafficTemplates.Fleet)
        {
            using var game = stage.Empty();
            var studio = new Studio(stage);
            var (vehicle, material) = (new SceneObject(design.Name), VehicleParts.NewMaterial());
            vehicle.AddBody(design, Color.FromRgb(paints[0]), material, VehicleParts.NewSignMaterial());
            vehicle.AddShadow("Shadow", design);
            foreach (var axle in design.Axles)
                vehicle.AddAxle(design, axle, material);

            var name = $"vehicle-{design.Name.ToLowerInvariant().Replace(' ', '-')}";
            var middle = new Point3(0, 0.42 * design.Size.Y, -0.2);
            // The distance grows with the vehicle's diagonal, so small and large ones fill the
            // picture alike. A size of 2 by 1.5 by 4 has a diagonal of 4.72 and is seen from about
            // 8.25.
            studio.Shoot(name, middle, distance: 1.75f * design.Size.Length(), yaw: 34, pitch: 7);
        }
    }
}
