using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Hand.Nails;

/// <summary>Zooms out to the whole hand and puts on one bracelet, one ring and one tattoo.</summary>
public sealed class AccessorieController_HandASMR : Component
{
    public static AccessorieController_HandASMR instance => Live<AccessorieController_HandASMR>.Required;

    public required IReadOnlyList<SceneObject> bracelets { get; init; }

    public required IReadOnlyList<SceneObject> rings { get; init; }

    public required IReadOnlyList<SceneObject> tattoos { get; init; }

    public void BraceletSelectIndex(int index) => Wear(bracelets, index);

    public void RingSelectIndex(int index) => Wear(rings, index);

    public void TattooSelectIndex(int index) => Wear(tattoos, index);

    public void ActivityDone() => ActivityController_HandASMR.Instance.EndActivity();

    protected override void OnCreated() => Live<AccessorieController_HandASMR>.Current = this;

    protected override void OnFirstFrame()
    {
        HandCamera.GoHome();
        UIManager_HandASMR.instance.braceletSelectionPanel.Show();
    }

    private static void Wear(IReadOnlyList<SceneObject> kind, int index)
    {
        if (index < 0 || index >= kind.Count)
        {
            return;
        }

        foreach (var item in kind)
        {
            item.Hide();
        }

        kind[index].Show();
        UiSounds.Select.Play();
    }
}
