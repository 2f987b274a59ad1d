/*
 * Checks two end states by reading their complaints straight from EndCheck.Left: one compares a
 * picture with its stencil to see how much was inked, the other compares a design with the places
 * it may sit on. Look builds the scene, ticks once and returns the complaints, none of them when
 * the state is met.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.Tests.Common;

/// <summary>What is left of a design inked over its own stencil, and of a design that must sit on one of its places.</summary>
public class InkedPlacedTests
{
    private const int Side = 20;

    [Theory]
    [InlineData(Side, true, "")]
    [InlineData(Side * 9 / 10, true, "")]
    [InlineData(Side / 2, true, "Part 1 of 2 painted over 50 % of its shape, short of 90 %")]
    [InlineData(0, true, "Part 1 of 2 painted over 0 % of its shape, short of 90 %")]
    [InlineData(Side, false, "none of the 2 of Design shown")]
    public void OnlyTheDrawnDesignCountsAndItsStencilIsNoInk(int inkedRows, bool drawn, string message)
    {
        var lines = Look(scene =>
        {
            var design = scene.Add("Design");
            var stencil = Sprite.From(Filled(Side, 255));

            // The copy starts as the stencil itself, opaque white; ink recolours its rows from the top.
            var copy = Filled(Side, 255);
            // Setting green and blue to zero turns white into red and leaves the opacity alone, so
            // ink can be told only by its difference from the stencil. Of 20 rows, 18 give exactly
            // the 90 % asked for and pass.
            for (var i = 0; i < inkedRows * Side; i++)
            {
                (copy.Pixels[(i * 4) + 1], copy.Pixels[(i * 4) + 2]) = (0, 0);
            }

            var part = design.Add(Sprite.From(copy)).Named("Part").At(0, 0);
            // The second part stays hidden and is never inked, yet the good rows expect no
            // complaint about it: only a part that is shown is measured. With the first hidden
            // too, the complaint is that none is shown.
            var other = design.Add(Sprite.From(Filled(Side, 255))).Named("Other Part").At(0, 0).Hidden();
            part.Active = drawn;
            return new Inked("tattoo ink", [part, other], [stencil, stencil], 0.9f);
        });

        Assert.Equal(message, string.Join("; ", lines));
    }

    [Theory]
    [InlineData(1, 1, 0.5f, "")]
    [InlineData(1, 0, 0.5f, "rose 1 of 2 at (1, 0) drawn at 0.5, on none of the 2 places")]
    [InlineData(1, 1, 1f, "rose 1 of 2 at (1, 1) drawn at 1, on none of the 2 places")]
    [InlineData(0, 0, 0, "none of the 2 shown")]
    public void ADesignSitsWhereAPlaceStandsAndAtItsSize(float x, float y, float scale, string message)
    {
        var lines = Look(scene =>
        {
            // A place sets both position and size. A rose at (1, 1) with scale 0.5 fits the first;
            // at (1, 0) it is off both places, and at (1, 1) with scale 1 it has the right spot
            // but the wrong size.
            var places = new[] { scene.Add("Chest").At(1, 1).Scaled(0.5f), scene.Add("Arm").At(-2, 0).Scaled(0.3f) };
            var rose = scene.Add(FootArt.Ailments["worm"]).Named("rose").At(x, y).Scaled(scale);
            var tulip = scene.Add(FootArt.Ailments["worm"]).Named("tulip").Hidden();
            // The row with scale 0 stands for no design shown at all, so the rose is switched off
            // instead of drawn at no size.
            rose.Active = scale > 0;
            return new Placed("tattoo on the client", [rose, tulip], places);
        });

        Assert.Equal(message, string.Join("; ", lines));
    }

    private static Texture Filled(int side, byte value)
    {
        var texture = new Texture(side, side);
        Array.Fill(texture.Pixels, value);
        return texture;
    }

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
