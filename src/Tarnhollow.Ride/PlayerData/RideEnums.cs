namespace Tarnhollow.Ride.PlayerData;

// Saved games hold these by ordinal: add members only at the end.

/// <summary>The four ways to ride.</summary>
public enum GameMode { Career, Endless, TimeTrial, Relax }

/// <summary>Whether the road carries oncoming traffic.</summary>
public enum DifficultyMode { OneWay, TwoWay }

/// <summary>The scenery beside the road.</summary>
public enum Location { Highway, Desert, City, Winter }

/// <summary>The light of a ride.</summary>
public enum TimeOfDay { Noon, Evening, Night }

/// <summary>Whether the ride runs, or stands after a crash or at its end.</summary>
public enum GameState { Running, Finished }

/// <summary>A blinking bike has just respawned, and passes through traffic.</summary>
public enum MotorState { Blinking, Going }

/// <summary>The unit in which speeds and distances are shown.</summary>
public enum SpeedUnit { Kmh, Mph }

/// <summary>The player's choice between look and speed.</summary>
public enum GraphicsQuality { High, Medium, Low }
