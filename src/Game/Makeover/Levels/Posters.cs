/*
 * Makes the poster pictures by returning functions that draw a Bust, with blush and lashes, into
 * whatever window they are given. Nothing is drawn until the level list calls one.
 */
using CalmClinic.Game.Makeover.Characters;
using CalmClinic.Game.Makeover.Selection;

namespace CalmClinic.Game.Makeover.Levels;

/// <summary>The pictures of the characters, made over, for the level list.</summary>
public static class Posters
{
    private const float EyeLevel = 1.1f;

    public static Action<SceneObject> Eyes(Look look, string hair, string brows) => Portrait(look, hair, brows, zoom: 1.2f);

    public static Action<SceneObject> Portrait(Look look, string hair, string brows, float zoom = 0.46f) => window =>
    {
        // Lowering the bust by its scaled eye height puts the eyes at the window's centre: at zoom
        // 0.46 it moves down 0.506, and 1.1 * 0.46 brings the eyes back to 0.
        var bust = new Bust(window.Add("Bust").At(0, -EyeLevel * zoom).Scaled(zoom), look, hair, brows);
        bust.Wear(Shades.Blush[0]["blush"], Depth.Powder);
        bust.Wear(look.Makeup("lashes-natural"), Depth.EyeMakeup);
    };
}
