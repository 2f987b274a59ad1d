/*
 * Runs the eye shadow step up to the loaded brush. Perform closes the eyes, brings in the kit and
 * then the brush, and opens the panel; a choice colours the lids and the pan, is noted in
 * Blinking, and starts LoadBrush.
 */
using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Makeover.Strokes;

namespace CalmClinic.Game.Makeover.Selection;

/// <summary>Closes the eyes, brings on the eye shadow kit, takes a choice of colour and loads the brush with it.</summary>
public sealed class EyeMakeupControllerGirlAsmr : StrokeStarter
{
    public static readonly Vector2 Rest = new(0.91f, -3.37f);

    private const int GentleVibrato = 5;

    private static readonly Vector2 CameraPosition = new(0, 0.49f);

    public SceneObject? mainCamera { get; init; }

    public required SelectionPanel eyeColorSelection { get; init; }

    public required SceneObject kit { get; init; }

    public required SceneObject kitColor { get; init; }

    public required IReadOnlyList<Sprite> eyeColors { get; init; }

    public required IReadOnlyList<Sprite> eyeColorsIcons { get; init; }

    public IReadOnlyList<Sprite> kitColors { get; init; } = [];

    private SceneObject eyeColorLayer => maskingCompletion.maskingSprite;

    public void OnEyeColorSelect(int colorNumber)
    {
        eyeColorLayer.Sprite = eyeColors[colorNumber];
        // Without a pan picture for this number the pan keeps its present one: with the default
        // empty list, choice 2 gives null and nothing changes.
        kitColor.Sprite = kitColors.ElementAtOrDefault(colorNumber) ?? kitColor.Sprite;
        Blinking.currentEyeMakeUpNumber = colorNumber;
        Run(LoadBrush(kit, GentleVibrato));
    }

    protected override IEnumerable<Wait> Perform()
    {
        // Not yielded, so the kit does not wait for the camera; without a camera the move is
        // skipped.
        mainCamera?.Glide(CameraPosition);
        Blinking.EyesClosed();
        eyeColorSelection.AddListenerOnButtons(eyeColorsIcons, OnEyeColorSelect);
        yield return kit.GlideX(0);
        yield return Tool.Glide(Rest);
        eyeColorSelection.Show();
    }
}
