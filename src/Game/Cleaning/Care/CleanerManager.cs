using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Shell;

namespace CalmClinic.Game.Cleaning.Care;

/// <summary>
/// Runs the cleaning scene: a fixed chain of steps on one patient, each of which ends by starting the next. This file holds
/// what the steps share; each step's own objects and handlers are in the file named after it.
/// </summary>
public sealed partial class CleanerManager : CareManager
{
    /// <summary>Where the hand hangs, from the tool that it points at.</summary>
    public static readonly Vector2 HandOffset = new(-0.2f, -0.5f);

    private const string PlayedKey = "IstPlayed";

    public Label levelNumber = null!;
    public SceneObject gameplay = null!;
    public SceneObject Content = null!;
    public SceneObject hand_canvas = null!;
    public Camera mainCamera = null!;
    public Button[] Uibuttons = [];
    public Emitter Activity_Completion_Particle = null!;
    public Emitter Scene_Completeion_Particle = null!;
    public Emitter Scene_Completeion_Particle1 = null!;

    public static CleanerManager instance => Live<CleanerManager>.Required;

    public override Label LevelCaption { get => levelNumber; set => levelNumber = value; }

    /// <summary>The lens box's name, by which the hint hand knows to sit lower on it.</summary>
    public const string LensBoxName = "ContactLenseBox";

    /// <summary>Hangs the hint hand on the object, where it stays until it is hung elsewhere. Some tools are known by name.</summary>
    public void tutorial(SceneObject obj)
    {
        var offset = obj.Name.Contains("toothpaste_tube") ? new Vector2(-0.2f, -0.33f) : HandOffset;
        if (obj.Name.Contains("toothbrush"))
        {
            offset = new(0.4f, -0.4f);
        }
        else if (obj.Name.Contains(LensBoxName))
        {
            // Taken from the box itself: the hand's last holder, the swab button, has long since shrunk away off screen.
            offset = new(0.07f, -0.85f);
        }

        hand_canvas.HangOn(obj, offset);
    }

    /// <summary>Plays the chime with completion effect 0, 1 or 2.</summary>
    public void Playparticle(int effect)
    {
        if (effect is >= 0 and <= 2)
        {
            Chime();
            (effect == 0 ? Activity_Completion_Particle : effect == 1 ? Scene_Completeion_Particle : Scene_Completeion_Particle1).Play();
        }
    }

    public override void LoadNextScene() => LeaveFor(CareSceneNames.Mixing);

    public void HomeClicked()
    {
        CareSounds.Play(CareSounds.Click);
        SplashScreen.instance.loadScene(CareSceneNames.Cleaning);
    }

    public void ReloadthisScene()
    {
        Log.Info($"Name of the active sceme is ::{Stage.Name}");
        SplashScreen.instance.loadScene(Stage.Name);
    }

    public void OnHomeButtonPressed()
    {
        Tweens.KillAll();
        Stage.Load(SceneNames.MainMenu);
    }

    protected override void OnCreated()
    {
        if (!Live<CleanerManager>.Claim(this))
        {
            Owner.Destroy();
        }

        gameplay.Show();
    }

    protected override void OnFirstFrame()
    {
        ShowLevel(fallback: 1);
        Uibuttons[1].Interactable = false;
        Uibuttons[0].Owner.Show();
        tutorial(Uibuttons[0].Owner);
        Uibuttons[2].Interactable = false;
        Store.SetInt(PlayedKey, 1);
    }

    private ValueTween PanTo(float x, float y, float seconds) => mainCamera.Owner.SlideTo(new(x, y), seconds);

    private void HideStepButtons() => Array.ForEach(Uibuttons, button => button.Owner.Hide());
}
