/*
 * Builds the four area cards, their slots and the arrows, then joins them through a
 * SpaSceneSelection. A card's index serves both as its starting slot and as its SpaArea value, so
 * the order of the cards, slots and enum must agree. Clicking the front card loads its area, while
 * the arrows turn the carousel.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Studio.Loading;
using CalmClinic.Game.Studio.Looks;
using CalmClinic.Game.Studio.Running;

namespace CalmClinic.Game.Studio.Spa;

/// <summary>Lays out the spa's carousel.</summary>
public static class SpaSelectionScene
{
    /// <summary>
    /// The front slot comes first, at the bottom, followed by right, top and left; a turn forward
    /// therefore runs anticlockwise.
    /// </summary>
    private static readonly Vector2[] Slots = [new(0, -195), new(236, 200), new(0, 240), new(-236, 200)];

    public static void Build(SceneObject scene)
    {
        var studio = StudioLayout.Begin(scene, "spa-garden");
        var canvas = studio.Canvas;
        scene.AddEffect(Particles.PetalStream, new(0, 6.6f));
        canvas.AddRibbon("Spa").At(0, 455);
        var carousel = canvas.Add("Carousel");
        // Keep these in the numeric order of SpaArea: ticks are found with icons[(int)area] and
        // clicks cast the index back, so a swap would open and tick the wrong area.
        SceneObject[] icons =
        [
            AddIcon(carousel, "Face", window => window.AddSpaFace().At(0, -0.3f).Scaled(0.48f)),
            AddIcon(carousel, "Legs", window => window.Add(SpaBodies.Legs["legs"]).At(0, -0.1f).Scaled(0.5f)),
            AddIcon(carousel, "Hands", window => window.Add(SpaBodies.Hand["hand"]).At(0, -0.2f).Scaled(0.5f)),
            AddIcon(carousel, "Back", window => window.Add(SpaBodies.Back["back"]).At(0, -0.55f).Scaled(0.48f)),
        ];
        var selection = scene.Add("Selection").Attach(new SpaSceneSelection
        {
            positions = [.. Slots.Select(slot => canvas.Add("Slot").At(slot))],
            gamesIcon = icons,
            currentPos = [0, 1, 2, 3],
            tickSprites = Enum.GetValues<SpaArea>().ToDictionary(area => area, area => icons[(int)area].Child("Tick")),
            next = AddArrow(canvas, Icon.Next, 130),
            back = AddArrow(canvas, Icon.Back, -130),
            Roads = studio.Roads,
        });

        foreach (var (i, icon) in icons.Index())
        {
            // Each pass has its own i, so every click keeps its own area. The slot given to Seat
            // must match the starting currentPos.
            SpaSceneSelection.Seat(icon.At(Slots[i]).OnClick(() => selection.LoadSelectedScene((SpaArea)i)), i, Slots.Length);
        }

        // The arrows are wired here because the selection needs them to be created, and their
        // handlers need the selection.
        selection.next.Clicked += () => selection.NextBackBtnClicked(true);
        selection.back.Clicked += () => selection.NextBackBtnClicked(false);
        studio.AddTopBar(home: () =>
        {
            studio.Roads.EnterSpaScene(LoadingRequest.SpaSelectionHome);
            studio.Roads.LoadingScreenActivate(StudioScenes.Return);
        });
    }

    private static SceneObject AddIcon(SceneObject carousel, string name, Action<SceneObject> draw)
    {
        var card = carousel.AddCard(460, 600).Named($"{name} Spa").OnClick();
        card.Button.Dims = false;
        draw(StudioLayout.AddWindow(card, 410, 460, Palette.Mint, 45));
        card.AddText(name, 58, 400, bold: true).At(0, -232);
        // Build looks this child up by the name "Tick"; it stays hidden until the selection's
        // first frame shows it for a finished area.
        card.AddImage(Kit.Art["badge-done"], 140, 140).Named("Tick").At(190, 260).Hide();
        return card;
    }

    /// <summary>
    /// Arrows start disabled so that a click cannot disturb the opening circle, and the selection
    /// enables them when it ends.
    /// </summary>
    private static Button AddArrow(SceneObject canvas, Icon icon, float x) =>
        canvas.AddRoundButton(icon, Tone.Teal, 124).Named($"Turn {icon}").At(x, -530)
            .Also(arrow => arrow.Button.Interactable = false).Button;
}
