namespace Tarnhollow.Engine.Input;

/// <summary>What is pointing at the screen.</summary>
public enum InputType
{
    None,
    Mouse1,
    Mouse2,
    Touch,
}

/// <summary>Whether a finger or button is held, has just gone down or has just come up.</summary>
public enum InputState
{
    On,
    Down,
    Up,
}

/// <summary>What one finger or mouse button does in this frame update, and where, in pixels.</summary>
public readonly record struct InputEvent(InputType inputType, InputState inputState, Vector2 pos)
{
    public static InputEvent None => new(InputType.None, InputState.On, new Vector2(-999));
}
