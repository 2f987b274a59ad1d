/*
 * Plays the memory scene through its cards and reads the outcome from the figure's face and the
 * stored best time. Both tests start from Deal, which builds the scene and hands out the cards as
 * pairs, so a test can choose a match or a mismatch without knowing the layout.
 */
using CalmClinic.Game.WaterSort.Memory;

namespace CalmClinic.Game.Tests.WaterSort;

public sealed class MemoryTests
{
    [Fact]
    public void NoThirdCardTurnsDuringAMismatchAndTheFigureReactsEveryTime()
    {
        using var player = Deal(out var pairs);
        var face = player.Await<SceneController>().Sad.Child(0);
        // The second round shows that the face can turn sad again after it has calmed down.
        for (var i = 0; i < 2; i++)
        {
            player.Tap(pairs[0][0]);
            player.Tap(pairs[1][0]);
            // The handler is called directly, so the card itself has to refuse the turn while the
            // mismatch is open.
            pairs[2][0].OnPress();
            Assert.True(pairs[2][0].cardBack.Active);
            Assert.Equal("bear-sad", face.Sprite!.Name);
            player.Wait(1.2f);
            Assert.Equal("bear-calm", face.Sprite!.Name);
        }
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(500f, false)]
    public void TheFourthPairKeepsTheBetterTime(float best, bool stands)
    {
        using var player = Deal(out var pairs, new() { [SceneController.BestTimeKey] = best });
        pairs.Take(4).SelectMany(pair => pair).ToList().ForEach(card => player.Tap(card));

        // Exact comparison works because a time that stands is not rewritten: 0.5 stays, while 500
        // gives way to the time just played.
        Assert.Equal(stands, Store.GetFloat(SceneController.BestTimeKey) == best);
        Assert.InRange(Store.GetFloat(SceneController.BestTimeKey), 0.5f, 10);
    }

    private static Player Deal(out List<MemoryCard[]> pairs, Dictionary<string, object>? save = null)
    {
        var player = Player.In(MemoryMatchScene.Entry.Build, save);
        // The cards are looked up only after one tick of the new scene.
        player.Tick();
        pairs = [.. Stage.All<MemoryCard>().GroupBy(card => card.id, (_, pair) => pair.ToArray())];
        Assert.Equal(Enumerable.Repeat(2, 10), pairs.Select(pair => pair.Length));
        return player;
    }
}
