/*
 * Checks the wording and the limits of three end states by asking EndCheck.Left directly, without
 * announcing a step's end. Each test hands Look a function that builds its objects and returns the
 * state; Look ticks once and returns the complaints, so an empty text means that nothing is left
 * to do.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.Tests.Common;

/// <summary>What is left of a sheen that must be faint, of accessories of which one each is worn, and of a painted coat.</summary>
public class FaintWornPaintedTests
{
    private const int Side = 20;

    [Theory]
    [InlineData(0.125f, false, "")]
    [InlineData(0.2f, false, "")]
    [InlineData(0.375f, true, "worm 1 of 1 at 38 %, over 20 %")]
    public void CreamIsLeftOnlyIfDrawnAboveItsSheen(float alpha, bool left, string message)
    {
        // The limit itself is allowed: 0.2 passes against 0.2, while 0.375 is over it and is
        // reported rounded, as 38 %.
        var lines = Look(scene => new Faded("cream", [scene.Add(FootArt.Ailments["worm"]).At(0, 0).Faded(alpha)], 0.2f));

        Assert.Equal(left, lines.Length > 0);
        Assert.Equal(message, string.Join("; ", lines));
    }

    [Theory]
    [InlineData(new int[0], "0 of the 3 of rings shown, not one")]
    [InlineData(new[] { 1 }, "")]
    [InlineData(new[] { 0, 2 }, "2 of the 3 of rings shown, not one")]
    public void EachKindOfAccessoryMustBeWornOnce(int[] worn, string message)
    {
        var lines = Look(scene =>
        {
            var rings = scene.Add("rings");
            // The three rings start hidden and together form one kind, so exactly one must be
            // shown: none is as wrong as two.
            var each = Enumerable.Range(0, 3).Select(i => rings.Add(FootArt.Ailments["worm"]).At(i, 0).Hidden()).ToArray();
            foreach (var i in worn)
            {
                each[i].Show();
            }

            return new OneEach("accessories", [each]);
        });

        Assert.Equal(message, string.Join("; ", lines));
    }

    [Theory]
    [InlineData(Side, "")]
    [InlineData(Side * 3 / 4, "")]
    [InlineData(Side / 2, "Coat 1 of 1 painted over 50 % of its shape, short of 75 %")]
    [InlineData(0, "Coat 1 of 1 painted over 0 % of its shape, short of 75 %")]
    public void ACoatIsLeftWhilePaintedOverLessOfItsShapeThanItsShare(int paintedRows, string message)
    {
        var lines = Look(scene =>
        {
            var shape = Sprite.From(Filled(Side));
            var coat = new Texture(Side, Side);
            // Each pixel takes four bytes, so this makes the first paintedRows rows opaque white
            // and leaves the rest as the new texture had them. Of 20 rows, 15 give exactly the 75
            // % asked for, which passes; 10 give 50 % and fail.
            coat.Pixels.AsSpan(0, paintedRows * Side * 4).Fill(255);
            var canvas = scene.Add(Sprite.From(coat)).Named("Coat").At(0, 0);
            return new Painted("polish", [canvas], [shape], 0.75f);
        });

        Assert.Equal(message, string.Join("; ", lines));
    }

    private static Texture Filled(int side)
    {
        var texture = new Texture(side, side);
        Array.Fill(texture.Pixels, (byte)255);
        return texture;
    }

    /// <summary>
    /// The state is made inside the scene callback because it refers to objects of that scene, and
    /// it is read before the player is disposed of.
    /// </summary>
    private static string[] Look(Func<SceneObject, EndState> build)
    {
        EndState state = null!;
        using var player = Player.In(scene =>
        {
            scene.AddCamera();
            state = build(scene);
        });
        player.Tick();
        return [.. EndCheck.Left(state)];
    }
}
