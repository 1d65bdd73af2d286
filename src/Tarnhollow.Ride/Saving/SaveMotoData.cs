using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnhollow.Ride.Saving;

/// <summary>The player's progress on one bike, as it is stored. The fields' names and order are the stored form.</summary>
public sealed partial class SaveMotoData(
    bool isOwned,
    List<int>? ownedColor,
    int currentColorIndex,
    int powerUpgradeCur,
    int handlingUpgradeCur,
    int brakingUpgradeCur,
    List<int>? decalOwned,
    int currentDecalIndex,
    int rewardWatched)
{
    public readonly bool isOwned = isOwned;
    public readonly List<int> ownedColor = ownedColor ?? [];
    public readonly int rewardWatched = rewardWatched;
    public readonly int currentColorIndex = currentColorIndex;
    public readonly int powerUpgradeCur = powerUpgradeCur;
    public readonly int handlingUpgradeCur = handlingUpgradeCur;
    public readonly int brakingUpgradeCur = brakingUpgradeCur;
    public readonly List<int> decalOwned = decalOwned ?? [];
    public readonly int currentDecalIndex = currentDecalIndex;

    /// <summary>The record in a text, or null when the text holds none. A missing field reads as zero, false or empty.</summary>
    public static SaveMotoData? FromJson(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, Format.Default.SaveMotoData);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format.Default.SaveMotoData);

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(SaveMotoData))]
    private sealed partial class Format : JsonSerializerContext;
}
