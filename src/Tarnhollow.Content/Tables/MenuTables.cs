/*
 * Reads the reward calendar and the shop's offers from JSON content files, building new objects on
 * each call.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Tarnhollow.Menus.Rewards;
using Tarnhollow.Menus.Shop;

namespace Tarnhollow.Content.Tables;

/// <summary>What the menu gives away: the calendar of a new player, and the shop's offers.</summary>
public static class MenuTables
{
    /// <summary>
    /// Names match in any case, but one that the type lacks throws, so a misspelt entry does not
    /// pass unnoticed.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static DailyRewardDataConfig ReadCalendar() => Read<DailyRewardDataConfig>("Tables/calendar.json");

    public static ShopConfig ReadShop() => Read<ShopConfig>("Tables/shop.json");

    /// <summary>
    /// A file holding just null would return null despite the return type.
    /// </summary>
    private static T Read<T>(string path) => JsonSerializer.Deserialize<T>(ContentFiles.ReadText(path), Format)!;
}
