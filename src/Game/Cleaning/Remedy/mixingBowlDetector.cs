using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Common.Ends;

namespace CalmClinic.Game.Cleaning.Remedy;

/// <summary>The mixing bowl's mouth: it knows the egg bowl, the honey stick, the sugar spoon and the stirrer by name.</summary>
public sealed class mixingBowlDetector : Component
{
    public const string stirrer = "sterrir";
    public const string PouringClip = "second";
    public const float PouringSeconds = 3.06f;

    /// <summary>The size of the sugar in the bowl: 1 once the spoon has poured.</summary>
    public float scalingvalue { get; private set; }

    private readonly Dictionary<SceneObject, Tween> blends = [];

    private static MixingManager Manager => MixingManager.instance;

    public void scalesugarinbowl() => Manager.sugarinmixingbowl.ScaleTo(scalingvalue, 1);

    public void closesecondaniam()
    {
        Manager.Sugar_Spoon.StopClip(PouringClip);
        Manager.Sugar_Spoon.Collider.Enabled = true;
        if (scalingvalue == 1)
        {
            StepEnds.AnnouncePart(Manager.Sugar_Spoon);
            Manager.disablespoon();
            Manager.MixingBowl.SlideTo(Vector2.Zero, 1);
        }
    }

    protected override void OnContactBegan(Collider other)
    {
        var tool = other.Owner;
        Log.Info($"name of the collider::{tool.Name}");
        if (tool.IsNamed(stirrer))
        {
            CareSounds.Play(CareSounds.PouringForMix);
        }
        else if (tool.IsNamed("Eggbowl"))
        {
            tool.Get<drop_bottle_sterrer>().Destroy();
            Manager.eggbowltapped();
        }
        else if (tool.IsNamed("honeystick"))
        {
            Manager.TaponHoneySpoon();
            Owner.Hide();
        }
        else if (tool.IsNamed("sugarspoon") && scalingvalue == 0)
        {
            PourSugar(other);
        }

        Log.Info("in misxing bowl ontrigger()");
    }

    protected override void OnContactStay(Collider other)
    {
        if (!other.Owner.IsNamed(stirrer))
        {
            return;
        }

        var stirring = other.Owner.HasMoved;
        other.Owner.HasMoved = false;
        Manager.ing_mixing.Animator.Enabled = stirring;
        if (stirring)
        {
            Manager.ing_mixing.Show();
            Blend(Manager.ing_mixing, 1, 4);
            Blend(Manager.egginmixingbowl, 0, 4);
            Blend(Manager.honeyinbowl, 0, 4);
            Blend(Manager.sugarinmixingbowl, 0, 3);
        }
        else
        {
            HoldBlends();
        }
    }

    protected override void OnContactEnded(Collider other)
    {
        if (other.Owner.IsNamed(stirrer))
        {
            Manager.ing_mixing.Animator.Enabled = false;
            HoldBlends();
        }

        CareSounds.Stop(CareSounds.PouringForMix);
    }

    // Each step of stirring starts the fade afresh from where the layer is, so that it goes on only while the stirrer moves.
    private void Blend(SceneObject layer, float alpha, float seconds)
    {
        if (blends.Remove(layer, out var running))
        {
            running.Kill();
        }

        blends[layer] = layer.FadeTo(alpha, seconds);
    }

    /// <summary>Leaves the layers as they are for as long as the stirrer rests.</summary>
    private void HoldBlends()
    {
        foreach (var running in blends.Values)
        {
            running.Kill();
        }

        blends.Clear();
    }

    private void PourSugar(Collider spoon)
    {
        Manager.Sugar_2ndtutorial.Hide();
        scalingvalue = 1;
        spoon.Enabled = false;
        CareSounds.Play(CareSounds.PouringForMix);
        Manager.Sugar_Spoon.StartClip(PouringClip);
        Owner.Hide();
        After(1, scalesugarinbowl);
        After(PouringSeconds, closesecondaniam);
    }
}
