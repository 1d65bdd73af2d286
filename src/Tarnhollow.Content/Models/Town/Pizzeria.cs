using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Content.Scenes.Town;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui.Text;

namespace Tarnhollow.Content.Models.Town;

/// <summary>The pizzeria's front, which stands before the ground floor of a house, with its awning and tables.</summary>
internal static class Pizzeria
{
    private const float Width = 9.7f;
    private const float Height = 5.4f;
    private const float Proud = 0.35f;
    private const float AwningHeight = 3.05f;

    // The door, at the plan's spot, is this far from the front's left edge.
    private const float DoorMetres = 2.3f;
    private const int Green = 0x1F7A4A, Red = 0xCF3328, Cream = 0xFAF1DC;

    private static readonly Texture Face =
        Brush.Paint(1024, 460, brush => brush.Within(new Rect(0, 0, 1024, 460), 120, () => PaintFace(brush)));

    private static readonly Mesh Front = Shape.Lazy(() => new Shape()
        .Panel(new(-DoorMetres, 0, -Proud - 0.01f), Vector3.UnitX * Width, Vector3.UnitY * Height, Coat.Plain, Texture.WholeUv));

    private static readonly Mesh Trimmings = Shape.Lazy(ModelTrimmings);

    /// <summary>The front is modelled facing the other way from the heading in the plan.</summary>
    private static Quaternion FrontRotation => TownPlan.Pizzeria.Rotation * Rotations.Euler(0, 180, 0);

    /// <summary>On the pizzeria's front, the middle of where its awning's lower edge runs, and its width.</summary>
    public static (Vector3 Middle, float Width) Awning =>
        (TownPlan.Pizzeria.Position + FrontRotation.Turn(new(Width / 2 - DoorMetres, AwningHeight, -Proud)), Width);

    /// <summary>Degrees of turn of the front, which faces −z in its own space as the awnings do.</summary>
    public static float Yaw => FrontRotation.ToEuler().Y;

    /// <summary>The middle of the front's block, which stands proud of the house's wall, and its size across, up and deep.</summary>
    public static (Vector3 Middle, Vector3 Size) Block =>
        (TownPlan.Pizzeria.Position + FrontRotation.Turn(new(Width / 2 - DoorMetres, Height / 2, 0)), new(Width, Height, 2 * Proud));

    /// <summary>Moves a post that would stand partly inside the front out onto the pavement before it.</summary>
    public static Fixture StandingClear(Fixture fixture)
    {
        var radius = fixture.Size.X / 2;
        var local = Quaternion.Inverse(FrontRotation).Turn(fixture.Foot - TownPlan.Pizzeria.Position);
        var isInside = local.X > -DoorMetres - radius && local.X < Width - DoorMetres + radius
            && MathF.Abs(local.Z) < Proud + radius;
        if (!fixture.IsPost || !isInside)
            return fixture;

        return fixture with { Foot = TownPlan.Pizzeria.Position + FrontRotation.Turn(local with { Z = -Proud - radius }) };
    }

    public static void Build(SceneObject scenery)
    {
        var shop = scenery.AddChild("Pizzeria", TownPlan.Pizzeria.Position);
        shop.Transform.Rotation = FrontRotation;
        shop.AddMesh(Front, new Material { Texture = Face });
        shop.AddMesh(Trimmings, new Material());
        shop.AddChild("Sign", new Point3(Width / 2 - DoorMetres, Height + 1.5, -0.7))
            .Add(new SpriteRenderer { Sprite = Treasure.Pizza, Size = new(3.6f) });
    }

    /// <summary>A laid table between two stools.</summary>
    public static Shape Table() =>
        Props.Turned(Green, 6, 0.12f, 0, 0.04f, 0.38f, 0.2f, 0.4f, 0.2f, 0.45f, 0, 0.46f).Move(0.78f, 0, 0).Mirror()
        .Add(Props.Turned(Cream, 10, 0.52f, 0.58f, 0.5f, 0.76f, 0, 0.76f))
        .Add(Props.Turned(0xE8A23A, 8, 0.22f, 0.76f, 0, 0.8f))
        .Bar(default, Vector3.UnitY * 0.7f, 0.07f, Props.Iron);

    private static void PaintFace(Brush brush)
    {
        brush.Box(0, 0, 120, 54, Green);
        brush.Box(2, 1.5f, 116, 14, Cream);
        brush.Box(3, 2.5f, 114, 12, Red);
        brush.Write("Pizzeria Bellavia", 60, 12, 11, Cream, FontStyle.BlackItalic);
        Window(16, 15, 30);
        brush.Box(26, 41, 0.8f, 4, 0xF2C94C);
        for (var x = 35; x < 110; x += 28)
        {
            Window(x, 25, 22);
            brush.Dab(new(x + 12.5f, 27), 3, 2.4f, Color.FromRgb(0xFFF6D0));
            brush.Dab(new(x + 12.5f, 39), 11, 11, Color.FromRgb(0xC98A3A));
            brush.Dab(new(x + 12.5f, 39), 9, 9, Color.FromRgb(0xF7CF55));
            for (var slice = 0; slice < 6; slice++)
            {
                brush.Dab(new Vector2(x + 12.5f, 39) + 2.8f * new Vector2(MathF.Cos(slice), MathF.Sin(slice)), 1.7f, 1.7f,
                    Color.FromRgb(Red));
            }
        }

        void Window(float x, float width, float height)
        {
            brush.Box(x - 0.8f, 23.2f, width + 1.6f, height + 1.6f, Cream);
            brush.Wash(x, 24, width, height, Color.FromRgb(0xFFC46B), Color.FromRgb(0x7A3418));
        }
    }

    private static Shape ModelTrimmings()
    {
        var trimmings = Awnings.Striped(Width, 24, Red, Cream, Green, Cream).Move(-DoorMetres, AwningHeight, -Proud)
            .Block(new(Width / 2 - DoorMetres, 0, 0), new(Width, Height, 2 * Proud), Green);

        // The tables stand in the town, and this front is modelled about its own place and heading.
        var (place, rotation) = (TownPlan.Pizzeria.Position, Quaternion.Inverse(FrontRotation));
        foreach (var table in TownFurniture.PizzeriaTables)
            trimmings.Add(FixtureModels.Placed(Table(), table).Move(-place).Turn(rotation));
        return trimmings;
    }
}
