namespace CalmClinic.Engine.Input;

/// <summary>The keys that the game listens to. Typing arrives as text, through <see cref="Keys.Typed"/>.</summary>
public enum Key
{
    Escape,
    Space,
    Enter,
    Tab,
    Backspace,
    A,
    S,
}
