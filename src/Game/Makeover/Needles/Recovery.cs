using CalmClinic.Game.Makeover.Characters;

namespace CalmClinic.Game.Makeover.Needles;

/// <summary>What changes about the second man once the serum has worked.</summary>
public sealed record Recovery(Hairdo hairs, HairStyle hairSprite, SceneObject beard, Sprite blackGuyBeard)
{
    /// <summary>The untreated skin.</summary>
    public required SceneObject roughGuy { get; init; }

    /// <summary>The tiredness that is left for the mask to cure.</summary>
    public required SceneObject dullSkinBlackGuy { get; init; }

    /// <summary>The treated skin.</summary>
    public required SceneObject blackGuy { get; init; }

    public void Show()
    {
        hairs.Wear(hairSprite);
        beard.Sprite = blackGuyBeard;
        roughGuy.Hide();
        dullSkinBlackGuy.Show();
        blackGuy.Show();
    }
}
