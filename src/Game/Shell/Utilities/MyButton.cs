namespace CalmClinic.Game.Shell.Utilities;

/// <summary>Passes a press on its collider to a handler, with its number if it has one, else with its text if it has one.</summary>
public sealed class MyButton(Action<object?> methodName) : Component, ITakesPress
{
    private const int NoNumber = -1;

    public string parameterString { get; init; } = "";

    public int parameterInt { get; init; } = NoNumber;

    public void OnPress() => methodName(parameterInt != NoNumber ? parameterInt : parameterString.Length > 0 ? parameterString : null);
}
