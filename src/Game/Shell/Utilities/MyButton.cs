namespace CalmClinic.Game.Shell.Utilities;

/// <summary>Passes a press on its collider to a handler, with its number if it has one, else with its text if it has one.</summary>
public sealed class MyButton(Action<object?> methodName) : Component, ITakesPress
{
    private const int NoNumber = -1;

    public string ParameterString { get; init; } = "";

    public int ParameterInt { get; init; } = NoNumber;

    public void OnPress() => methodName(ParameterInt != NoNumber ? ParameterInt : ParameterString.Length > 0 ? ParameterString : null);
}
