namespace CalmClinic.Engine.Input;

/// <summary>The mouse, or the first finger, in this step.</summary>
public static class Pointer
{
    private const float AxisPerPixel = 0.1f;

    /// <summary>In logical pixels.</summary>
    public static Vector2 Position => State.Position;

    /// <summary>In the world, through the main camera as it stands now.</summary>
    public static Vector2 World => ToWorld(Position);

    /// <summary>This step's movement in logical pixels; none in the step of a press.</summary>
    public static Vector2 Delta => State.Delta;

    /// <summary>The pointer axes: this step's movement, 0.1 a logical pixel.</summary>
    public static Vector2 Axis => Delta * AxisPerPixel;

    public static bool Moved => Delta != Vector2.Zero;

    /// <summary>In the one step in which the button went down. It is also <see cref="Held"/> then.</summary>
    public static bool Pressed => State.Pressed;

    public static bool Held => State.Held;

    /// <summary>In the one step in which the button came up; never the step of its press.</summary>
    public static bool Released => State.Released;

    /// <summary>Notches turned in this step; above 0 is away from the player.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>Whether a panel or control lay under the pointer as this step's pointer callbacks began.</summary>
    public static bool OverUi => Engine.World.Current.Ui.Under is not null;

    /// <summary>In the order in which they began. The held mouse button is one.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    /// <summary>While false, further fingers are ignored.</summary>
    public static bool MultiTouch
    {
        get => State.MultiTouch;
        set => State.MultiTouch = value;
    }

    private static InputState State => Engine.World.Current.Input;

    internal static Vector2 ToWorld(Vector2 screenPoint) => Vector2.Transform(screenPoint, Camera.MainView.Inverse);
}
