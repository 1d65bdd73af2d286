namespace Tarnhollow.Menus.Shop;

/// <summary>The shop's offers, tab by tab.</summary>
public sealed record ShopConfig(
    List<ShopItemData> MainShop, List<ShopItemData> GemShop, List<ShopItemData> CashShop, List<ShopItemData> FreeShop);

/// <summary>One offer.</summary>
public sealed record ShopItemData(ShopPanel.ShopItemType Type, int ID, Reward Reward, string Title);

/// <summary>What an offer pays.</summary>
public sealed record Reward(ShopPanel.ShopItemRewardType Type, int Value, List<RewardCombo>? combos = null)
{
    public bool IsItemCash => Type is ShopPanel.ShopItemRewardType.Gem or ShopPanel.ShopItemRewardType.Cash;
}

/// <summary>One part of a reward of several.</summary>
public sealed record RewardCombo(ShopPanel.ShopItemRewardType Type, int Value);
