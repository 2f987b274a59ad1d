using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;

namespace CalmClinic.Game.Cleaning.Care.Eyes;

/// <summary>Lies on one eye and takes the drop bottle, and later the lens solution, once each.</summary>
public abstract class EyeDropDetector : Component
{
    public const string DropBottleName = "eyedropbootle";
    public const string SolutionName = "Contact_lens_solutions";
    public const string LeftDrops = "eyedrop";
    public const string RightDrops = "eyedrop2";
    public const string LeftSolution = "1";
    public const string RightSolution = "2";

    public required SceneObject EyeDrop_Bottle;

    public bool iscompleted { get; private set; }

    public bool ContactLense_iscompleted { get; private set; }

    protected static CleanerManager Manager => CleanerManager.instance;

    /// <summary>The other eye's detector.</summary>
    protected abstract EyeDropDetector partner { get; }

    protected abstract SceneObject Eyedrop_tutorial { get; }

    public void playdropsound() => CareSounds.Play(CareSounds.EyeDrop);

    /// <summary>With the bottle's collider off and this eye marked as done.</summary>
    protected abstract void TakeDrops();

    protected abstract void TakeSolution();

    protected sealed override void OnContactBegan(Collider other)
    {
        After(0.5f, playdropsound);
        Eyedrop_tutorial.Hide();
        Log.Info(other.Owner.Name);
        if (other.Owner.IsNamed(DropBottleName))
        {
            EyeDrop_Bottle.Collider.Enabled = false;
            iscompleted = true;
            Owner.Hide();
            TakeDrops();
        }
        else if (other.Owner.IsNamed(SolutionName))
        {
            Owner.Hide();
            TakeSolution();
        }
    }

    /// <summary>Hands the solution back, and offers the lens box if the other eye has had its share.</summary>
    protected void CloseSolution(string parameter, string doneMessage)
    {
        Manager.ContactLenseBottle.Collider.Enabled = true;
        Manager.ContactLenseBottle.StopClip(parameter);
        ContactLense_iscompleted = true;
        Owner.Hide();
        if (partner.ContactLense_iscompleted)
        {
            Log.Info(doneMessage);
            Manager.ContactLensedropclosing();
        }
    }
}
