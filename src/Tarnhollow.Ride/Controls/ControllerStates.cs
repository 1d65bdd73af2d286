using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Controls;

/// <summary>How the rider steers. Stored by ordinal.</summary>
public enum SteeringType { Tilt, Buttons, Handlebar, Gamepad }

/// <summary>Whether the throttle is open by itself or held by the rider. Stored by ordinal.</summary>
public enum ThrottleType { Auto, Manual }

/// <summary>The player's control settings.</summary>
public static class ControllerStates
{
    /// <summary>The tilt reading that counts as straight ahead.</summary>
    public static float calibrationOffset;

    public static SteeringType steeringType
    {
        get => (SteeringType)PlayerDataPref.SteeringType;
        set => PlayerDataPref.SteeringType = (int)value;
    }

    public static ThrottleType throttleType
    {
        get => (ThrottleType)PlayerDataPref.ThrottleType;
        set => PlayerDataPref.ThrottleType = (int)value;
    }

    /// <summary>From 0 to 1.</summary>
    public static float sensitivity
    {
        get => PlayerDataPref.Sensitivity;
        set => PlayerDataPref.Sensitivity = value;
    }

    public static bool IsDefaultState() => steeringType == SteeringType.Tilt && throttleType == ThrottleType.Manual;
}
