using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Ride.PlayerData;

/// <summary>The class letter of a bike.</summary>
public enum MotoRank { E, D, C, B, A, S, SS, SSS }

/// <summary>One bike of the catalogue: its stats and terms, and the player's progress on it.</summary>
public sealed class MotorProperties : Component
{
    /// <summary>Stat points that one upgrade level adds.</summary>
    public const int perUpgradeIncrement = 5;

    public int uniqueId;
    public string newName = "";
    public string templateName = "";
    public string soundEventName = "";
    public int star;
    public MotoRank rank;

    /// <summary>The paints on offer, as hexadecimal colour texts.</summary>
    public List<string> listColorByMoto = [];

    /// <summary>What the bike wears while it owns no decal; null for plain paint.</summary>
    public Texture? defaultDecal1 { get; set; }

    /// <summary>The full scale of the garage's stat bars.</summary>
    public int maxUpgrade = 330;

    public int requiredLevel;

    /// <summary>Unlocked by watching <see cref="totalReward"/> ads, and not for sale.</summary>
    public bool isReward;

    public int totalReward;

    /// <summary>The price is in gems, not in cash.</summary>
    public bool isGold;

    public int price;
    public int baseUpgradePrice = 500;

    /// <summary>The price of one paint or one decal.</summary>
    public int paintPrice = 500;

    public int lifeCount = 1;
    public float powerBase = 50;
    public int powerUpgradeMax = 3;
    public float handlingBase = 50;
    public int handlingUpgradeMax = 3;
    public float brakingBase = 50;
    public int brakingUpgradeMax = 3;

    // The player's progress, loaded from the bike's record.
    public bool isOwned;
    public int rewardWatched;
    public List<int> ownedColor = [];
    public int currentColorIndex;
    public List<int> decalOwned = [];
    public int currentDecalIndex;
    public int powerUpgradeCur;
    public int handlingUpgradeCur;
    public int brakingUpgradeCur;

    /// <summary>The bike's picture in lists and popups.</summary>
    public Sprite? UIMotoSprite => Resources.Load<Sprite>($"Art/MotoIcon/Icon_Moto_{uniqueId}");

    /// <summary>The stat with its upgrades.</summary>
    public float Power => powerBase + powerUpgradeCur * perUpgradeIncrement;

    /// <inheritdoc cref="Power"/>
    public float Handling => handlingBase + handlingUpgradeCur * perUpgradeIncrement;

    /// <inheritdoc cref="Power"/>
    public float Braking => brakingBase + brakingUpgradeCur * perUpgradeIncrement;

    /// <summary>The price of the next upgrade of a stat that stands at level <paramref name="cur"/>.</summary>
    public int GetUpgradePrice(int cur) => baseUpgradePrice + cur * (baseUpgradePrice / 2);

    public int GetPowerUpgradePrice() => GetUpgradePrice(powerUpgradeCur);

    public int GetHandlingUpgradePrice() => GetUpgradePrice(handlingUpgradeCur);

    public int GetBrakingUpgradePrice() => GetUpgradePrice(brakingUpgradeCur);
}
