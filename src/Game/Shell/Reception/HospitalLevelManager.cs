namespace CalmClinic.Game.Shell.Reception;

/// <summary>Sends the player to the hub as soon as its object is shown.</summary>
public sealed class HospitalLevelManager(string _receptionScene = SceneNames.Reception) : Component
{
    protected override void OnFirstFrame() => Stage.Load(_receptionScene);
}
