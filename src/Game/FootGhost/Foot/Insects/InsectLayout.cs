/*
 * Builds the spiders and mucus and the tools that remove them. SprayAndBud prepares a tray that
 * gives out the spray and then the bud, while MucusBud makes a bud that comes in by itself. The
 * tags set here are the ones that the spray and bud controllers test on contact, so both sides
 * must change together.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Insects;

/// <summary>Spiders and mucus, and the spray and cotton buds that clear them.</summary>
public static class InsectLayout
{
    private const float MucusAlpha = 0.8f;
    private const float SprayTilt = 71.152f;

    public static SceneObject AddSpiders(SceneObject view, Vector2[] points)
    {
        var spiders = view.AddScattered("Spiders", FootArt.Ailments["spider"], points);
        // The index sets the angles 25 degrees apart, at -40, -15, 10 and so on, and lengthens
        // each swing by 0.07 seconds so that the spiders do not move in step.
        foreach (var (i, spider) in spiders.Children.Index())
        {
            spider.Turned(i * 25 - 40).Ordered(1).Tagged("Spider").WithCircle(0.3f).WithBody()
                .WhenShown(it => it.TurnBy(14, 0.35f + i * 0.07f, Ease.InOutSine).Yoyo());
        }

        return spiders;
    }

    /// <summary>
    /// The two mucus pictures alternate. The boxes start off and CottonBudController enables them
    /// on its first frame. From an alpha of 0.8, at 0.005 for each moving contact, a patch takes
    /// about 160 contacts to clear.
    /// </summary>
    public static IReadOnlyList<SceneObject> AddMucus(SceneObject view, Vector2[] points) =>
    [
        .. points.Select((point, i) =>
            view.Add(FootArt.Ailments[$"mucus-{i % 2 + 1}"]).At(point).Faded(MucusAlpha).Tagged("Mucus").WithBox(enabled: false)),
    ];

    public static void SprayAndBud(SceneObject module, SceneObject spiders, SceneObject web, SceneObject next)
    {
        var bench = AddBudBench(module.TreatsAway("spiders", spiders).Clears("spider web", web));
        // The picture is doubled (1 / 0.5) so that it has its normal size when the tray scales the
        // tool to 0.5. Its tilt is likewise cancelled by the rest angle of -71.152, while on the
        // tray it lies tilted like its dummy.
        var spray = bench.AddTool("Spray", FootArt.Tools["spray-bottle"], SprayTilt, size: 1 / InsectKillerController_FootASMR.Size);
        spray.At(bench.ToLocal(FootLayout.TraySpot + new Vector2(-0.9f, 0.1f))).Scaled(0.42f).Hidden();
        // In the hand the tilt cancels out and the scale halves the offset, so the reach is
        // centred 0.7 to the left of the tool. That is why the hint's points lie 0.7 to the right
        // of the spiders.
        spray.WithReach(1.2f, 1.2f, new Vector2(-1.4f, 0).Rotated(SprayTilt));
        var mist = spray.Picture.AddEffect(Particles.MistStream).Hidden();
        mist.AddSpeaker(ToolSounds.SprayLoop, loop: true, playsWhenShown: true);
        spray.Attach(new InsectKillerController_FootASMR
        {
            Enabled = false,
            particles = mist,
            SpiderWeb = spiders,
            HandIndication = module.AddCarryHint(spray, [.. spiders.Children.Select(spider => spider.Position + Vector2.UnitX * 0.7f)]),
        });

        var bud = AddBud(module, bench, web, web.Position);
        (bud.Enabled, bud.TweezerForEggs) = (false, next);
        bud.Owner.At(bench.ToLocal(FootLayout.TraySpot + new Vector2(-0.6f, 0.7f))).Hide();

        // Tools and DummyTools must keep the order of the tray's InHand table: spray first, then
        // bud.
        var tray = module.AddTray().WithBox();
        tray.Attach(new Wound2TrayController
        {
            Tools = [spray, bud.Owner],
            DummyTools = [AddDummy("spray-bottle"), AddDummy("cotton-bud")],
            TrayHandIndication = module.AddTapHint(FootLayout.TraySpot).Hidden(),
        });

        SceneObject AddDummy(string tool) => tray.Add(FootArt.Tools[tool]).At(0, 0).Turned(SprayTilt).Scaled(0.85f).Hidden();
    }

    /// <summary>
    /// The list must not be empty, as the first patch is the target of the hints.
    /// </summary>
    public static void MucusBud(SceneObject step, IReadOnlyList<SceneObject> mucus, SceneObject next)
    {
        // The bud requires a web. This invisible one keeps the drag hint off, since its alpha is
        // not above 0.5, and leaves the mucus count to end the step.
        var noWeb = step.Clears("mucus", [.. mucus]).Add(FootArt.Wounds["web"]).Faded(0).Hidden();
        var bud = AddBud(step, AddBudBench(step), noWeb, mucus[0].Position);
        (bud.Mucus, bud.Bandages) = (mucus, next);
    }

    private static SceneObject AddBudBench(SceneObject step) => step.AddRig(new(1.8f, -2.9f), CottonBudController.Rest);

    private static CottonBudController AddBud(SceneObject step, SceneObject bench, SceneObject web, Vector2 target)
    {
        // It starts off screen at its resting height, so its first glide is purely sideways.
        var bud = bench.AddTool("Cotton bud", FootArt.Tools["cotton-bud"], tilt: 28, size: 1.15f)
            .At(CottonBudController.Rest.WithX(FootMoves.OffX));
        return bud.Attach(new CottonBudController
        {
            Web = web,
            HandIndication = step.AddCarryHint(bud, target, target + Vector2.UnitX * 0.5f, target - Vector2.UnitX * 0.4f),
            DragIndication = step.AddCircleHint(target, 1).Hidden(),
            CottonBudMove = step.AddLoop(SkinSounds.RubLoop),
        });
    }
}
