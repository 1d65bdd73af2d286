namespace Tarnhollow.Menus.Garage;

/// <summary>The garage's tabs.</summary>
public enum UpgradeType { UpgradePower, Paint, Glove, Decal, Moto, None }

/// <summary>What the garage's shared button buys.</summary>
public enum PropertiesUpgradeType { UpgradePower, UpgradeHandling, UpgradeBraking, Paint, Glove, Decal }
