namespace Tarnhollow.Ride.Traffic;

/// <summary>A vehicle's lamps: children, found by name, that are shown while lit.</summary>
internal sealed class VehicleLamps(Transform vehicle)
{
    public Lamp Brakes { get; } = new(vehicle, "stop_left", "stop_right", "stop_middle");

    public Lamp Headlights { get; } = new(vehicle, "shortlight_left", "shortlight_right");

    public Lamp TailLights { get; } = new(vehicle, "backlight_left", "backlight_right");

    public Lamp LeftSignal { get; } = new(vehicle, "signal_left");

    public Lamp RightSignal { get; } = new(vehicle, "signal_right");

    public void SwitchAllOff()
    {
        foreach (var lamp in (ReadOnlySpan<Lamp>)[Brakes, Headlights, TailLights, LeftSignal, RightSignal])
            lamp.Set(false);
    }

    /// <summary>Bulbs that light up together; those that the vehicle lacks are left out.</summary>
    internal sealed class Lamp(Transform vehicle, params string[] names)
    {
        private readonly SceneObject[] _bulbs = [.. names.Select(name => vehicle.Find(name)?.Owner).OfType<SceneObject>()];

        public void Set(bool lit)
        {
            foreach (var bulb in _bulbs)
                bulb.SetActive(lit);
        }
    }
}
