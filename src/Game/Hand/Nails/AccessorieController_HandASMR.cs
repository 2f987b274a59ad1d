/*
 * Lets the player dress the hand once the polish is done. The first frame pulls the camera back
 * and opens the bracelet strip; each choice then goes through Wear, which keeps one piece of each
 * kind on, and ActivityDone ends the activity.
 */
using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Hand.Nails;

/// <summary>Zooms out to the whole hand and puts on one bracelet, one ring and one tattoo.</summary>
public sealed class AccessorieController_HandASMR : Component
{
    private SceneObject? activeBracelet;
    private SceneObject? activeRing;
    private SceneObject? activeTattoo;

    public static AccessorieController_HandASMR instance => Live<AccessorieController_HandASMR>.Required;

    public required IReadOnlyList<SceneObject> bracelets { get; init; }

    public required IReadOnlyList<SceneObject> rings { get; init; }

    public required IReadOnlyList<SceneObject> tattoos { get; init; }

    public SoundClip ButtonSound { get; init; } = UiSounds.Select;

    public void BraceletSelectIndex(int index) => Wear(bracelets, index, ref activeBracelet);

    public void RingSelectIndex(int index) => Wear(rings, index, ref activeRing);

    public void TattooSelectIndex(int index) => Wear(tattoos, index, ref activeTattoo);

    public void ActivityDone() => ActivityController_HandASMR.Instance.EndActivity();

    protected override void OnCreated() => Live<AccessorieController_HandASMR>.Current = this;

    protected override void OnFirstFrame()
    {
        HandCamera.GoHome();
        UIManager_HandASMR.instance.braceletSelectionPanel.Show();
    }

    /// <summary>
    /// The ref parameter lets one method serve all three kinds, each with its own field for the
    /// piece now worn.
    /// </summary>
    private void Wear(IReadOnlyList<SceneObject> kind, int index, ref SceneObject? worn)
    {
        // With three pieces, -1 or 3 is ignored: the worn piece stays and no sound plays.
        if (index < 0 || index >= kind.Count)
        {
            return;
        }

        // Hiding comes first, so choosing the worn piece again still leaves it shown.
        worn?.Hide();
        worn = kind[index];
        worn.Show();
        ButtonSound.Play();
    }
}
