using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Treatments;

namespace CalmClinic.Game.FootGhost.Foot.Blackheads;

/// <summary>Leaves the plucker's plug on the tray with a clink.</summary>
public sealed class TweezerCollisionDetector_FootASMR : PlugDropDetector
{
    protected override void OnDropped() => ToolSounds.TrayClink.Play();
}
