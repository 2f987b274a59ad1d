/*
 * Checks that a step fails the route when its picture is not filled, grown, opaque or shown enough
 * at its end. Each case declares one demand, ticks, sets the picture's final look, announces the
 * end, and expects any failure from the next tick.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.Tests.Common;

/// <summary>A fill, a growth or a fade that stops short of its end fails the route, and says how far it got.</summary>
public class ShortfallEndStateTests
{
    /// <summary>
    /// A null text means the route must go on. Other texts need only be contained in the message,
    /// so they may stop before its end.
    /// </summary>
    public static TheoryData<string, float, string?> Shortfalls => new()
    {
        { "filled", 1, null },
        { "filled", 0.3f, "paste left: worm 1 of 1 filled to 30" },
        { "grown", 0.75f, null },
        { "grown", 0.5f, "paste left: worm 1 of 1 drawn at 0.5 of its size, short of 0.75" },
        { "opaque", 0.96f, null },
        { "opaque", 0.6f, "paste left: worm 1 of 1 at 60" },
        { "hidden", 1, "paste left: worm 1 of 1 not shown" },
    };

    [Theory]
    [MemberData(nameof(Shortfalls))]
    public void AStepThatStopsShortOfItsFullLookFailsTheRoute(string how, float amount, string? left)
    {
        SceneObject step = null!;
        Image image = null!;
        using var player = Player.In(scene =>
        {
            scene.AddCamera();
            step = scene.Add("Step");
            image = step.AddImage(FootArt.Ailments["worm"], 1, 0.4f).Image;
            // The "hidden" case has no arm of its own and shares the demand for a full fill; there
            // the complaint must be that the picture is not shown, and the amount is unused.
            step.Treats(how switch
            {
                "grown" => new Grown("paste", [image.Owner], 0.75f),
                "opaque" => new Opaque("paste", [image.Owner], 0.95f),
                _ => new Filled("paste", [image], 1),
            });
        });
        player.LooksAtStepEnds = true;
        player.Tick();

        switch (how)
        {
            case "filled":
                image.Fill = amount;
                break;
            case "grown":
                image.Owner.Scale = new(amount);
                break;
            case "opaque":
                image.Alpha = amount;
                break;
            default:
                image.Owner.Hide();
                break;
        }

        StepEnds.Announce(step);
        var failure = Record.Exception(player.Tick);

        // Compares two yes-or-no answers: a failure must come exactly when a text is expected.
        Assert.True(left is null == failure is null, $"{how} {amount}: {failure?.Message}");
        Assert.True(left is null || failure!.Message.Contains(left), failure?.Message);
    }
}
