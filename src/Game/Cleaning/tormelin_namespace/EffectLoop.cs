namespace CalmClinic.Game.Cleaning.tormelin_namespace;

/// <summary>What an effect tween does at its end.</summary>
public enum EffectLoop
{
    /// <summary>Stops there.</summary>
    None,

    /// <summary>Starts again from its start value, for ever.</summary>
    Loop,

    /// <summary>Runs back and forth, for ever.</summary>
    PingPong,
}
