namespace CalmClinic.Game.Makeover.Pedicure;

/// <summary>Points out a nail that is still to be scraped, from the time that it is enabled.</summary>
public sealed class NailIndication(SceneObject image) : Component
{
    public SceneObject NailIndicationImage => image;

    protected override void OnFirstFrame() => image.Show();
}
