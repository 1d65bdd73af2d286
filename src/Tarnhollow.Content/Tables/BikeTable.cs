using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Content.Tables;

/// <summary>The twelve bikes as they are delivered: their stats, prices, unlock terms and paints.</summary>
public static class BikeTable
{
    /// <summary>How many decals the garage offers for every bike.</summary>
    public const int DecalCount = 8;

    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter<MotoRank>() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    /// <summary>New entries, in catalogue order, that belong to no scene yet.</summary>
    public static List<MotorProperties> Read() =>
        JsonSerializer.Deserialize<List<MotorProperties>>(ContentFiles.ReadText("Tables/bikes.json"), Format)!;

    /// <summary>An entry's properties lead to pictures and into the scene; the table sets none of them.</summary>
    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(member => member.AttributeProvider is PropertyInfo).ToArray())
            type.Properties.Remove(property);
    }
}
