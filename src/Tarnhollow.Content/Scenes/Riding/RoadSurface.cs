/*
 * Builds the ground of each stretch of road and the material that colours it. Model lays flat
 * strips and kerbs for the +x half, mirrors them and writes each point's distance from the
 * crossroads into the UVs. MaterialFor picks one of four shaders by night and by city, and packs
 * the road's measures and colours into its parameters, in an order the shader relies on.
 */
using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Content.Scenes.Riding.Landscapes;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Scenes.Riding;

/// <summary>The carriageway with its verges or pavements, whose markings and lamplight a shader draws.</summary>
internal static class RoadSurface
{
    private const float VergeEdge = 7.4f;
    private const float CityEdge = 400;
    private const float NoCrossroads = -1000;

    // Every pixel pays for every branch of a shader, so each kind of road has its own. Rows: day, night; columns: open, paved.
    private static readonly SurfaceShader[,] Shaders = { { Shader(0, 0), Shader(0, 1) }, { Shader(1, 0), Shader(1, 1) } };

    /// <summary>
    /// The alphas of Y and Z carry no opacity but plain numbers: the drift, and how far from the
    /// road's middle the lamp arms end.
    /// </summary>
    public static Material MaterialFor(Landscape landscape, bool isTwoWay) => new()
    {
        Texture = Noise.Grain,
        Surface = Shaders[landscape.IsNight ? 1 : 0, landscape is City ? 1 : 0],
        Order = 1,
        Parameters = new()
        {
            X = new(Road.LaneWidth, Road.Border, isTwoWay ? 1 : 0, Roadside.LampSpacing),
            Y = Color.FromRgb(landscape.Look.Verge).WithAlpha(landscape.Look.Drift).ToVector4(),
            Z = Color.FromRgb(landscape.Look.Asphalt).WithAlpha(Roadside.PostLine - StreetFurniture.LampArm).ToVector4(),
        },
    };

    public static Shape Model(Landscape landscape, int index)
    {
        var (half, crossroads) = (new Shape(), landscape.CrossroadsIn(index));
        void Strip(float left, float right, float y, float from, float to) =>
            half.Panel(new(left, y, from), new(right - left, 0, 0), new(0, 0, to - from), Coat.Plain);
        void Pavement(float from, float to)
        {
            Strip(Road.Border, CityEdge, City.KerbHeight, from, to);
            var up = Vector3.UnitY * City.KerbHeight;
            // The kerb's upright faces: one along the road and one across the pavement's near end,
            // at from.
            half.Panel(new(Road.Border, 0, to), new(0, 0, from - to), up, Coat.Plain)
                .Panel(new(Road.Border, 0, from), new(CityEdge, 0, 0), up, Coat.Plain);
        }

        Strip(0, VergeEdge, 0, 0, Stretch.Length);
        // Crossroads bring pavements in any landscape. They must lie at least City.SideStreet from
        // both ends of the stretch, or a pavement's length turns negative.
        if (crossroads is { } z)
        {
            Pavement(0, z - City.SideStreet);
            Strip(VergeEdge, CityEdge, 0, z - City.SideStreet, z + City.SideStreet);
            Pavement(z + City.SideStreet, Stretch.Length);
        }
        else if (landscape is City)
        {
            Pavement(0, Stretch.Length);
        }

        // With crossroads at z = 30, a point at z = 42 gets 12; with none it gets 1042, far from
        // any crossing.
        return half.Mirror().MapUv(point => new(point.Position.Z - (crossroads ?? NoCrossroads), 0));
    }

    private static SurfaceShader Shader(int night, int paved) =>
        SceneryMaterials.Shader("road", $"#define Night {night}\n#define Paved {paved}\n");
}
