/*
 * Checks the pointer helpers of Utility, the value a MyButton sends when clicked, and the digit
 * rounding of FloorTo. The first two run in a one-object scene driven through a Player, while
 * FloorTo is called directly.
 */
using CalmClinic.Game.Common.Painting;
using CalmClinic.Game.Shell.Utilities;

namespace CalmClinic.Game.Tests.Shell;

public sealed class UtilityTests
{
    [Fact]
    public void AClickCountsOnlyInItsFirstStepAndItsPositionIsRemembered()
    {
        using var player = Player.In(scene => scene.Add("Nail").At(1, 2).WithCircle(0.5f));
        var nail = player.Await("Nail");

        player.World.Input.Down(nail.ScreenPosition);
        player.Tick();
        Assert.True(Utility.isClicked_2D(nail));
        // The result is dropped here. The last assertion asks again with the finger up and still
        // expects the nail's position.
        Utility.getPositionVector2();
        player.Tick();
        Assert.False(Utility.isClicked_2D(nail));

        player.World.Input.Up();
        player.Wait(0.1f);
        Assert.False(Utility.isTouched());
        Assert.True(Vector2.Distance(nail.Position, Utility.getPositionVector2()) < 0.001f);
    }

    /// <summary>
    /// A number of -1 and an empty text count as unset: 3 with "text" sends 3, -1 with "text" sends
    /// "text", and with both unset one null is still sent.
    /// </summary>
    [Theory]
    [InlineData(3, "text", 3)]
    [InlineData(-1, "text", "text")]
    [InlineData(-1, "", null)]
    public void AWorldButtonSendsItsNumberBeforeItsText(int number, string text, object? expected)
    {
        var sent = new List<object?>();
        using var player = Player.In(scene =>
            scene.Add("Button").WithCircle(1).With(new MyButton(sent.Add) { parameterInt = number, parameterString = text }));
        player.Click("Button");
        Assert.Equal([expected], sent);
    }

    /// <summary>
    /// The second argument is how many low digits become zero, so 1234 with 2 gives 1200. The
    /// negative row gives -1200, where rounding down would give -1300.
    /// </summary>
    [Theory]
    [InlineData(1234, 2, 1200)]
    [InlineData(-1234, 2, -1200)]
    [InlineData(1234, 0, 1234)]
    public void FloorToClearsDigitsTowardsZero(int value, int digit, int expected) => Assert.Equal(expected, value.FloorTo(digit));
}
