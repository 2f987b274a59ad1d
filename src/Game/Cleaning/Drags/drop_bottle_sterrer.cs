namespace CalmClinic.Game.Cleaning.Drags;

/// <summary>The drag of the remedy's bowl, stick and spoon: a press hides the step's hint rather than a child.</summary>
public sealed class drop_bottle_sterrer : sterrer
{
    public SceneObject? tutorial;

    protected override void OnPickedUp()
    {
        if (Owner.IsNamed("Eggbowl"))
        {
            Log.Info("onmuse donw ofr the eggbowl..");
        }

        tutorial?.Hide();
    }

    protected override void OnContactBegan(Collider other)
    {
        // From here on the manager moves the honey stick.
        if (Owner.IsNamed("honeystick") && other.Owner.Name == "MixingBowlDetector")
        {
            Owner.Collider.Enabled = false;
            Destroy();
            tutorial?.Hide();
        }
    }
}
