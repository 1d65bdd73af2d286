namespace Tarnhollow.Content.Scenes.Town;

/// <summary>The kinds of street furniture in the town.</summary>
internal enum FixtureKind
{
    LampPost,
    Bin,
    Bench,
    Planter,
    Mast,
    SignalPost,

    /// <summary>A table with a stool on either side; a parasol over it is above a rider's head, and so is not felt.</summary>
    Table,
}

/// <summary>A piece of street furniture: where it stands and the way it faces, and how wheels, feet and drivers feel it.</summary>
/// <param name="Yaw">In degrees, the turn of its model; a post is round, so this turns only its looks.</param>
internal readonly record struct Fixture(FixtureKind Kind, Vector3 Foot, float Yaw = 0)
{
    /// <summary>In metres, from the foot to the top of the pole.</summary>
    public const float MastHeight = 5.2f;

    /// <summary>Lamp posts are felt up to a rider's head; their arms are out of reach.</summary>
    private const float LampPostHeight = 4;

    private const float LampPostWidth = 0.32f;
    private const float BinWidth = 0.62f, BinHeight = 1.2f;
    private const float PlanterWidth = 1.1f, PlanterHeight = 0.5f;
    private const float SignalPostWidth = 0.24f, SignalPostHeight = 4.8f;
    private const float MastWidth = 0.26f;

    private static readonly Vector3 BenchSize = new(1.9f, 0.9f, 0.66f);
    private static readonly Vector3 TableSize = new(2, 0.8f, 1.1f);

    public string Name => Felt.Name;

    /// <summary>Across, up and deep, in metres; a post is as deep as it is across.</summary>
    public Vector3 Size => Felt.Size;

    /// <summary>It is felt as an upright cylinder, and otherwise as a box.</summary>
    public bool IsPost => Felt.IsPost;

    private (string Name, Vector3 Size, bool IsPost) Felt => Kind switch
    {
        FixtureKind.LampPost => ("Lamp post", Post(LampPostWidth, LampPostHeight), true),
        FixtureKind.Bin => ("Bin", Post(BinWidth, BinHeight), true),
        FixtureKind.Planter => ("Planter", Post(PlanterWidth, PlanterHeight), true),
        FixtureKind.Mast => ("Mast", Post(MastWidth, MastHeight), true),
        FixtureKind.SignalPost => ("Signal post", Post(SignalPostWidth, SignalPostHeight), true),
        FixtureKind.Bench => ("Bench", BenchSize, false),
        FixtureKind.Table => ("Table", TableSize, false),
        _ => throw new ArgumentOutOfRangeException(nameof(Kind), Kind, "No such piece of furniture."),
    };

    private static Vector3 Post(float diameter, float height) => new(diameter, height, diameter);
}
