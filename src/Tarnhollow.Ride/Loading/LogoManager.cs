namespace Tarnhollow.Ride.Loading;

/// <summary>Marks the logo of the loading scene. It has no behaviour.</summary>
public sealed class LogoManager : Component;
