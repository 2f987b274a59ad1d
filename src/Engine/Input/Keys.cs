namespace CalmClinic.Engine.Input;

/// <summary>The keyboard in this step.</summary>
public static class Keys
{
    /// <summary>The text typed in this step; a backspace is '\b'.</summary>
    public static string Typed => World.Current.Input.Typed;

    public static bool Pressed(Key key) => World.Current.Input.KeysPressed.Contains(key);

    public static bool Held(Key key) => World.Current.Input.KeysHeld.Contains(key);

    public static bool Released(Key key) => World.Current.Input.KeysReleased.Contains(key);
}
