using System.Text.Json;
using System.Text.Json.Serialization;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Content.Tables;

/// <summary>The twelve bikes as they are delivered: their stats, prices, unlock terms and paints.</summary>
public static class BikeTable
{
    /// <summary>How many decals the garage offers for every bike.</summary>
    public const int DecalCount = 6;

    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter<MotoRank>() },
    };

    /// <summary>New entries, in catalogue order, that belong to no scene yet.</summary>
    public static List<MotorProperties> Read() =>
        JsonSerializer.Deserialize<List<MotorProperties>>(ContentFiles.ReadText("Tables/bikes.json"), Format)!;
}
