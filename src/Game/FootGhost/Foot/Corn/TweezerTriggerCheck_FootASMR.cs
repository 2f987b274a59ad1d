namespace CalmClinic.Game.FootGhost.Foot.Corn;

/// <summary>Sits on the corn's tweezer.</summary>
public sealed class TweezerTriggerCheck_FootASMR : CornTrigger;
