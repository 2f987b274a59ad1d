using CalmClinic.Game.Cleaning.Chain;

namespace CalmClinic.Game.Cleaning.Care.Makeup;

/// <summary>The blush box: it colours the brush at the first touch, opens the cheeks' checkpoints and leaves.</summary>
public sealed class Blushbrushdetector : Component
{
    public required SceneObject Blsuhface;
    public required SceneObject checkpoints;

    public void delayformovemnt() => Owner.MoveTo(CareManager.OffLeft, 0.5f);

    protected override void OnFirstFrame() => Owner.Collider.Enabled = true;

    protected override void OnContactStay(Collider other)
    {
        var manager = CleanerManager.instance;
        Owner.Collider.Enabled = false;
        manager.Blushface_ist_tut.Hide();
        manager.Blushface_snd_tut.Show();
        Blsuhface.Show();
        manager.Playparticle(0);
        After(0.5f, delayformovemnt);
        checkpoints.Show();
    }
}
