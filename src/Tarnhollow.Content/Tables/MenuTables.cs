using System.Text.Json;
using System.Text.Json.Serialization;
using Tarnhollow.Menus.Rewards;
using Tarnhollow.Menus.Shop;

namespace Tarnhollow.Content.Tables;

/// <summary>The calendar of a new player, and the shop's offers.</summary>
internal static class MenuTables
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static DailyRewardDataConfig Calendar() => Read<DailyRewardDataConfig>("Tables/calendar.json");

    public static ShopConfig Shop() => Read<ShopConfig>("Tables/shop.json");

    private static T Read<T>(string path) => JsonSerializer.Deserialize<T>(ContentFiles.ReadText(path), Format)!;
}
