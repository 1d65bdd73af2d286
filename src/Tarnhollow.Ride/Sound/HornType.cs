namespace Tarnhollow.Ride.Sound;

/// <summary>The horn that a vehicle sounds when it is bumped.</summary>
public enum HornType { Car, Bus, Truck }
