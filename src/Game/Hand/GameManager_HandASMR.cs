using CalmClinic.Game.Hand.Views;

namespace CalmClinic.Game.Hand;

/// <summary>The layers of the two hand views, which outlast the activities that treat them.</summary>
public sealed class GameManager_HandASMR : Component
{
    public static GameManager_HandASMR Instance => Live<GameManager_HandASMR>.Required;

    public required BackHandView Back { get; init; }

    public required FrontHandView Front { get; init; }

    protected override void OnCreated() => Live<GameManager_HandASMR>.Claim(this);

    protected override void OnDisabled() => Tweens.KillAll();
}
