namespace CalmClinic.Game.FootGhost.Foot.Gel;

/// <summary>The gel at one point, in its three forms: rubbed from each into the next, and then wiped away.</summary>
public sealed class GelBlob(SceneObject GellFirtForm, SceneObject GellSecondForm, SceneObject GellThirdForm)
{
    public const float FadeSeconds = 0.2f;

    private const int StepsAForm = 10;
    private const int StepsToWipe = 200;

    private int rubs;
    private int wipes;

    /// <summary>All three forms, which the wiping leaves out of sight.</summary>
    public IEnumerable<SceneObject> Forms => [GellFirtForm, GellSecondForm, GellThirdForm];

    public bool IsSpread => rubs == 2 * StepsAForm;

    public bool IsWiped => wipes >= StepsToWipe;

    /// <summary>One step of rubbing.</summary>
    public void Spread()
    {
        var (outgoing, incoming) = rubs < StepsAForm ? (GellFirtForm, GellSecondForm) : (GellSecondForm, GellThirdForm);
        var share = (rubs++ % StepsAForm + 1f) / StepsAForm;
        outgoing.FadeAllTo(1 - share, FadeSeconds, Ease.Linear);
        incoming.FadeAllTo(share, FadeSeconds, Ease.Linear);
        if (share == 1)
        {
            outgoing.Collider.Enabled = false;
            incoming.Collider.Enabled = !IsSpread;
        }
    }

    public void AllowWiping() => GellThirdForm.Collider.Enabled = true;

    /// <summary>One step of wiping.</summary>
    public void Wipe()
    {
        GellThirdForm.FadeAllTo(1 - ++wipes / (float)StepsToWipe, FadeSeconds, Ease.Linear);
        GellThirdForm.Collider.Enabled = !IsWiped;
    }
}
