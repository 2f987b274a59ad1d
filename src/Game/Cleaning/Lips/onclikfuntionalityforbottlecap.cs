using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Common.Ends;

namespace CalmClinic.Game.Cleaning.Lips;

/// <summary>The balm jar's cap: a press sends it away and brings out the spoon.</summary>
public sealed class onclikfuntionalityforbottlecap : Component, ITakesPress
{
    public required SceneObject BalmBottleCap;

    public void OnPress()
    {
        var manager = LipManager.instance;
        Owner.Collider.Enabled = false;
        BalmBottleCap.MoveTo(CareManager.OffRight, 1).Then(() =>
        {
            StepEnds.AnnouncePart(Owner);
            manager.tutorial(manager.balmspoon);
            manager.balmspoon.Show();
            manager.balmspoondetector.Show();
        });
    }
}
