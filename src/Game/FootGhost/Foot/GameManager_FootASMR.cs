using CalmClinic.Game.Common;
using CalmClinic.Game.FootGhost.Foot.Levels;
using CalmClinic.Game.FootGhost.Foot.Wounds;
using CalmClinic.Game.Shell;

namespace CalmClinic.Game.FootGhost.Foot;

/// <summary>
/// Where activities find the foot and what is on it, and the counters that their tools share. A level's view fills in only
/// what that level's activities use.
/// </summary>
public sealed class GameManager_FootASMR : Component
{
    public static GameManager_FootASMR Instance => Live<GameManager_FootASMR>.Required;

    public required Label LevelText { get; init; }

    public required SceneObject BandageTimer { get; init; }

    public SceneObject Dirt { get; set; } = null!;

    /// <summary>The dirt of the back of the foot, and the parent of its mud patches.</summary>
    public SceneObject DirtPatches { get; set; } = null!;

    public SceneObject Pimples { get; set; } = null!;

    public SceneObject BlackHeads { get; set; } = null!;

    public SceneObject ThumbWorms { get; set; } = null!;

    public SceneObject ThumbWound { get; set; } = null!;

    /// <summary>What a plaster on a toe covers and heals.</summary>
    public SceneObject Finger { get; set; } = null!;

    public SceneObject Stiches { get; set; } = null!;

    /// <summary>The first wound's nests, each with its egg as first child.</summary>
    public SceneObject WoundedFootWorms { get; set; } = null!;

    public SceneObject SungWorms { get; set; } = null!;

    public SceneObject PimpleMarks { get; set; } = null!;

    public CrackMarks Cracks { get; set; } = null!;

    public SceneObject PimpleMarksWound1 { get; set; } = null!;

    public SceneObject PimpleMarksWound2 { get; set; } = null!;

    public SceneObject Wound2Marks { get; set; } = null!;

    public SceneObject glassWounds { get; set; } = null!;

    public Animator GlassWoundAnimator { get; set; } = null!;

    public IReadOnlyList<SceneObject> glassWoundsSpriteMasks { get; set; } = [];

    public SkineRemovalController_FootASMR skineRemovalController { get; set; } = null!;

    public SceneObject SungRemovalModule { get; set; } = null!;

    public SceneObject CracksRemovalModule { get; set; } = null!;

    public SceneObject Wound1ClearingModuleActivation { get; set; } = null!;

    public SceneObject Wound2ClearingModuleActivation { get; set; } = null!;

    public SceneObject SwollenFinger { get; set; } = null!;

    public SceneObject PimpleMarksRemovingModuleBackFoot { get; set; } = null!;

    public int BandageForWound2Counter { get; set; }

    public int BandageForWound2TotalCount { get; set; }

    public int bandCounter { get; set; }

    public int bandageCounterPlast { get; set; }

    public void LoadMainMenu()
    {
        Tweens.KillAll();
        Stage.Load(SceneNames.MainMenu);
    }

    protected override void OnCreated() => Live<GameManager_FootASMR>.Claim(this);

    // A level opened by a reception cut scene has no number of its own in the store; a save that never chose one from the
    // level list would read "LEVEL 0", so it counts as the first.
    protected override void OnFirstFrame() => LevelText.Text = $"LEVEL {Store.GetInt(StoredKeys.LevelIndex, 1)}";

    protected override void OnDisabled() => Tweens.KillAll();
}
