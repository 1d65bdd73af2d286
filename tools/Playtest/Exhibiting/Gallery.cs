using Tarnhollow.Harness;

namespace Tarnhollow.Playtest.Exhibiting;

/// <summary>Writes the game's art to files, to be judged by eye and ear.</summary>
internal static class Gallery
{
    private static readonly (string Name, Action<Stage> Show)[] Rooms =
    [
        ("bikes", BikeRoom.Show),
        ("scenery", SceneryRoom.Show),
        ("icons", IconRoom.Show),
        ("vehicles", VehicleRoom.Show),
        ("sound", SoundRoom.Show),
    ];

    /// <summary>Shows all rooms, or the one named.</summary>
    public static bool Run(string[] arguments)
    {
        var rooms = Array.FindAll(Rooms, room => arguments is not [_, var only] || room.Name == only);
        if (rooms.Length == 0)
            throw new GameFault($"The rooms are: {string.Join(", ", Rooms.Select(room => room.Name))}.");

        using var stage = new Stage(arguments[0]);
        foreach (var room in rooms)
            room.Show(stage);
        return true;
    }
}
