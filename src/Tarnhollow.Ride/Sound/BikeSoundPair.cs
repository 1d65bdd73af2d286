namespace Tarnhollow.Ride.Sound;

/// <summary>An engine sound that the game knows, by the name that a bike asks for it.</summary>
public sealed record BikeSoundPair(string eventName, string templateName);
