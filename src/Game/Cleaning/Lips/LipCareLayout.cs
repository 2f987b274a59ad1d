/*
 * Builds the objects of the lip-care steps and stores them in the manager's fields, which the
 * manager's methods then show, move and hide. Add is the way in: it makes the injection, the four
 * stroke tools, the swab button, the balm jar and the spare syringe button, and hands the
 * manager's completion methods to the tools as callbacks. The manager's Face has to be set, with
 * its "lips-dry" child, before Add runs, because lip pictures are added to it and looked up on it.
 * Afterwards the manager alone decides when a step begins.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Cleaning.Drags;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Cleaning.Lips;

/// <summary>Lays out the injection, the honey, the swab, the balm with its jar, and the gloss.</summary>
public static class LipCareLayout
{
    // The injection fades the plumped lips fully in; short of that the dry lips still show through.
    private const float PlumpLips = 0.95f;

    /// <summary>
    /// Where the jar ends up, not where it is made: it is created at x -7 with the same height, and
    /// Balmactivitystarted brings it here.
    /// </summary>
    private static readonly Vector2 JarPlace = new(-0.3f, -0.7f);
    private static readonly Vector2 SpoonRest = new(1.7f, -3.3f);

    private static Art Pictures => CareArt.LipTools;

    public static void Add(SceneObject scene, SceneObject canvas, LipManager manager)
    {
        manager.Lip_tutorial = scene.AddCarryAndRubHint(LipTool.SeenAt, LipTool.Lips, new(0.35f, 0)).Hidden();
        AddInjection(scene, manager);
        var bud = CareArt.CommonTools["cotton-bud"];
        var honey = new LipTool("honeyspoon", Pictures["honey-spoon"], "lips-honey", LipManager.HoneySpoonPlace);
        var swab = new LipTool("swabcollider", bud, "lips-smooth", LipManager.SwabPlace);
        var balm = new LipTool("balmcollider", Pictures["balm-spoon"], "lips-balm", LipManager.BalmSpoonPlace);
        // The gloss starts unarmed, and BalmActivityCompleted arms it once it has travelled to its
        // place. Its place is zero here because that travel goes to the swab_pos marker instead.
        var gloss = new LipTool("glossycollider", Pictures["gloss-wand"], "lips-gloss", Vector2.Zero) { Armed = false };
        (manager.honeyspooncollider, manager.honeyonlips) = honey.Add(scene, manager, manager.honeycompleted);
        (manager.SwabCollider, manager.Treated_lips) = swab.Add(scene, manager, manager.LipActivityCompleted);
        (manager.balmspooncollider, manager.balm_lips) = balm.Add(scene, manager, manager.BalmActivityCompleted);
        (manager.glossycollider, manager.glossy_lip) = gloss.Add(scene, manager, manager.GlossylipActivityCompleted);

        // Honey is the first stroke step. Its coat and tool root are shown already here, because
        // HoneyOnLips only slides the tool in and does not show them.
        manager.honeyonlips.Show();
        manager.honeyspooncollider.ToolRoot.Show();
        AddScoop(manager.balmspooncollider);
        // An empty marker. Despite its field's name, it is the gloss that the manager moves to it.
        manager.swab_pos = scene.Add("Tool Place").At(LipTool.SeenAt);
        var button = canvas.AddStepButton("Swab Button", bud, tilt: -40);
        button.AddTapHint();
        manager.swabbtn = button.OnClick(manager.SwabClicked).Button;
        AddBalmJar(scene, manager);
        AddSyringeButton(scene, canvas, manager);
    }

    private static void AddInjection(SceneObject scene, LipManager manager)
    {
        // The syringe is carried at 25 degrees but injects at 50, so its tip is worked out with
        // TipAt(50); TipOffset would use 25. Taking that offset from the point on the lips gives
        // the pivot's place, and ToLocal turns it into the holder's space, where the barrel lives.
        const float WorkingAngle = 50;
        var pose = SyringeRig.Pose(0.34f, 25);
        // The offset cancels out: a barrel at local InjectionPlace appears at SeenAt -
        // InjectionPlace + InjectionPlace, which is SeenAt. The barrel is created 4 units to the
        // right of that, and Open slides it in.
        var holder = scene.Add("Injection Holder").At(LipTool.SeenAt - LipManager.InjectionPlace);
        var rig = SyringeRig.Add(holder, "Injection", pose, "#FF9DB8");
        manager.Injection = rig.Barrel.At(LipManager.InjectionPlace + new Vector2(4, 0)).Tagged(teethDetection.InjectionTag).WithBody()
            .With(new InjectionDrag()).AnimatedOnCue(rig.Push(new Clip("Inject", teethDetection.InjectionSeconds), 0, 2.3f));
        // Open switches the collider on when the slide is over, so the syringe can't be grabbed on
        // its way in.
        manager.Injection.Collider.Enabled = false;
        manager.InjectionTutorial = scene.AddDragHint(LipTool.SeenAt, LipTool.Lips).Hidden();
        var plump = manager.Face.Add(CareArt.Patient["lips-plump"]).Faded(0);
        scene.Add("Lips Detector").At(LipTool.Lips).WithBox(0.8f, 0.3f).With(new teethDetection
        {
            roughLips = plump,
            _injectionPositionForAnimation = holder.ToLocal(LipTool.Lips + new Vector2(0.08f, -0.1f) - pose.TipAt(WorkingAngle)),
            _injectionRotationForAnimation = WorkingAngle,
        }).Treats(new Opaque("plumped lips", [plump], PlumpLips));
    }

    /// <summary>
    /// The other way to inject: a button whose syringe, already at the lips, gives its colour by itself. The scene keeps both
    /// hidden, since the dragged injection does that work.
    /// </summary>
    private static void AddSyringeButton(SceneObject scene, SceneObject canvas, LipManager manager)
    {
        const float WorkingAngle = 50;
        // This pose already has the working angle, so TipOffset serves here where the dragged
        // syringe needs TipAt.
        var pose = SyringeRig.Pose(0.34f, WorkingAngle);
        var rig = SyringeRig.Add(scene, "Syringe", pose, "#FF9DB8");
        // The push ends at 0.7 seconds of a 0.8-second clip. The refill keys that Push adds by
        // default, at 99.7 and 100, lie far beyond it, so the barrel stays empty.
        manager.syringe = rig.Barrel.At(LipTool.Lips + new Vector2(0.08f, -0.1f) - pose.TipOffset).Hidden()
            .AnimatedOnCue(rig.Push(new Clip("Inject", 0.8f), 0, 0.7f));
        manager.rough_lips = manager.Face.Child("lips-dry");
        // A second plumped picture, separate from the one that the dragged injection fades in. It
        // starts clear, and injectingcolour brings it up.
        manager.injectingcolourlips = manager.Face.Add(CareArt.Patient["lips-plump"]).Faded(0);
        var button = canvas.AddStepButton("Syringe Button", CareArt.CommonTools["syringe-barrel"], tilt: -40);
        manager.injection = button.OnClick(manager.SyringeClicked).Button;
    }

    private static void AddBalmJar(SceneObject scene, LipManager manager)
    {
        var sprite = Pictures["balm-jar"];
        var jar = manager.balmBottle = scene.Add(sprite).At(JarPlace.WithX(-7)).Scaled(1.3f);
        manager.balmBottle_pos = scene.Add("Jar Place").At(JarPlace);
        // Dent, cap and detector are children of the jar, placed by points of its sprite, so they
        // follow its slide and its scale of 1.3.
        var dent = jar.Add(Pictures["balm-dent"]).At(sprite.Point("tip")).Hidden();
        var cap = jar.Add(Pictures["balm-cap"]).At(sprite.Point("cap")).WithBox(2.3f, 2, new(0, -0.45f));
        cap.With(new onclikfuntionalityforbottlecap { BalmBottleCap = cap }).Treats(new Gone("balm cap", [cap]));

        var pose = new ToolPose(Pictures["balm-spoon"], 1, 25);
        // The limits hold for the spoon's local position: a drag to x 3 is held at 2.4. SpoonRest
        // lies inside them, and as the rest it is where a release puts the spoon back.
        var spoon = manager.balmspoon = pose.AddGrabbable(scene, "balmspoon").At(SpoonRest).Hidden()
            .With(new bounded_drag_forhands { rest = SpoonRest, limits = new(-2.4f, -4.4f, 2.4f, 2) });
        spoon.AddTip(pose.Sprite.Point("tip"), 0.45f);
        var detector = manager.balmspoondetector = jar.Add("Balm Detector").At(sprite.Point("tip")).WithBox(1.3f, 0.5f).Hidden();
        detector.AddArrowHint(new(0, 0.15f));
        var scoop = AddScoop(spoon).Hidden();
        // The field names mislead: balminspoon gets the dent in the jar, and balmonspoon gets the
        // lump on the spoon. The completion, balmonlips, starts the stroke step that follows.
        detector.With(new balmSpoonDetecter { balmbottle = jar, balminspoon = dent, balmonspoon = scoop, completion = manager.balmonlips });
    }

    /// <summary>
    /// Used for the jar's spoon and for the stroke spoon, so the balm sits at the same point of
    /// both. The position is in the spoon's own space and follows its tilt.
    /// </summary>
    private static SceneObject AddScoop(SceneObject spoon) => spoon.Add(Pictures["balm-scoop"]).At(0, 0.94f);
}
