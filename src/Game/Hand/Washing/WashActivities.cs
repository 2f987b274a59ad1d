using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Tools;
using CalmClinic.Game.Common.Washing;
using CalmClinic.Game.Hand.Views;

namespace CalmClinic.Game.Hand.Washing;

/// <summary>Lays out the wash: a soap, a shower, and a coat of unraised bubbles in the shape of the hand.</summary>
public static class WashActivities
{
    // Every bubble counts alike, but only these are large: a coat of nothing but large ones would be drawn three deep.
    private const int FoamClumps = 70;
    private const int SmallBubbles = 210;
    private const int BubblesToRinse = 260;
    private const float Scatter = 0.08f;

    /// <summary>As the soap hands over, all but a few bubbles show; the last is still rising.</summary>
    private const float Lathered = 0.95f;

    private const float BubbleRises = 0.3f;

    /// <summary>
    /// As the shower has rinsed enough, some bubbles are left for the run-off that follows: a few that were never touched, and
    /// those that the last quick sweep rinsed and that are still fading as they fall.
    /// </summary>
    private const float Rinsed = 0.7f;

    private static ParticleStyle Water =>
        Particles.ShowerStream with { Area = new(1.1f, 0.6f), Rate = 120, Size = (0.4f, 0.75f), Spread = 44, Life = (0.3f, 0.5f) };

    public static SceneObject Back() => Build(
        GameManager_HandASMR.Instance.Back.backHand.Sprite!,
        new Box(-3.4f, -3.8f, 3, 4.7f),
        (soap, shower) =>
            new ShowerController_Hand(BubblesToRinse, shower.AddSpeaker(WaterSounds.Splash, volume: 0.4f)) { Controller = soap });

    public static SceneObject Front() => Build(
        GameManager_HandASMR.Instance.Front.frontHand.Sprite!,
        new Box(-3.4f, -3.9f, 3, 4.7f),
        (soap, _) => new ShowerController_FrontHand { Controller = soap });

    private static SceneObject Build(Sprite hand, Box area, Func<SoapAndShower, SceneObject, ShowerHead> head)
    {
        var root = new SceneObject("Wash");
        var bubbles = AddBubbles(root, hand, area);
        root.TreatsAway("foam", bubbles);

        var shower = root.AddRig(new(2.2f, -3.6f), new(3.73f, 0)).AddTool(HandArt.CommonTools["shower"], scale: 1.25f)
            .At(ToolLayout.OffStage, 0).WithBox(1.6f, 1.7f, new(0, -0.35f), enabled: false);
        var soap = root.AddRig(new(1.9f, -4.9f), Vector2.Zero).AddTool(HandArt.CommonTools["soap"], angle: 14).At(ToolLayout.OffStage, 0)
            .WithBox(1.9f, 1.4f, enabled: false);
        var controller = soap.Attach(new DirtController_Hand
        {
            Shower = shower,
            Bubbles = bubbles,
            Soapparticles = soap.AddEffect(Particles.BubbleStream).Hidden(),
            Showerparticles = shower.AddEffect(Water).Hidden(),
            soapLoop = root.AddSpeaker(WaterSounds.SoapLoop, loop: true),
            showerSound = root.AddSpeaker(WaterSounds.ShowerLoop, loop: true),
            bubblePop = root.AddSpeaker(WaterSounds.BubbleBurst, volume: 0.5f),
            InfinityIndication = root.AddCarryAndRubHint(new(2, -4.3f), new(0.3f, 0.3f), new(1, 0.6f)).Hidden(),
        });
        shower.Attach(head(controller, shower));
        soap.Treats(new InSight("lather", bubbles.Children) { Share = Lathered, Settle = BubbleRises });
        shower.Treats(new Gone("rinsed foam", bubbles.Children) { Share = Rinsed });
        return root;
    }

    private static SceneObject AddBubbles(SceneObject root, Sprite hand, Box area)
    {
        var bubbles = root.Add("Bubbles");
        var foam = HandArt.Ailments.All("foam-");
        foreach (var (i, point) in Spread.Within(area, FoamClumps, hand.Contains).Index())
        {
            AddBubble(foam[i * foam.Count / FoamClumps], point, Dice.Between(0.9f, 1.05f));
        }

        foreach (var point in Spread.Within(area, SmallBubbles, hand.Contains))
        {
            var jitter = Geometry.Heading(Dice.Between(0f, 360)) * Scatter;
            AddBubble(HandArt.Ailments["small-bubble"], point + jitter, Dice.Between(0.4f, 1.1f));
        }

        return bubbles;

        void AddBubble(Sprite picture, Vector2 at, float size) =>
            bubbles.Add(picture).At(at).Scaled(size).Faded(0).Tagged(SoapAndShower.BubbleTag).WithBox(0.3f, 0.3f);
    }
}
