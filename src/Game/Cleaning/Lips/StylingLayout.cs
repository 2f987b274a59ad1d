/*
 * Fills in the manager's styling fields: the lipstick tool with its coat, the earrings, necklace
 * and hair on the patient's face, and a scroller for choosing among each kind. Add needs
 * manager.Face and the progress bar to exist already. A pressed card passes its index to a manager
 * method, so a scroller must be built from the very list in which that index is looked up. The
 * pieces on the face and the cards on the rail meet only through the manager.
 */
using CalmClinic.Game.Cleaning.Chain;
using CalmClinic.Game.Common.Ui;

namespace CalmClinic.Game.Cleaning.Lips;

/// <summary>Lays out the lipstick, the jewellery, the hair, and the four scrollers that they are chosen from.</summary>
public static class StylingLayout
{
    private const float ParkedX = -480;
    private const float RailY = -300;
    private const float Pitch = 148;

    public static void Add(SceneObject scene, SceneObject canvas, LipManager manager)
    {
        var face = manager.Face;
        manager.lipsticklist = CareArt.LipTools.All("lipstick-");
        manager.colouredlips = CareArt.Patient.All("lips-colour-");
        (manager.lipstickcolliderimage, manager.lipstickonlipscolour) =
            new LipTool("lipstickcollider", manager.lipsticklist[0], "lips-colour-0", LipManager.LipstickPlace) { Armed = false }
                .Add(scene, manager, manager.LipstickonlipsActivityCompleted);
        // Both fields name the same coat object, so a change made through one shows through the
        // other.
        manager.lipstick_volour_on_lips = manager.lipstickonlipscolour;

        (manager.EarRings, manager.NeckLAce) = (CareArt.LipTools.All("earring-"), CareArt.LipTools.All("necklace-"));
        SceneObject AddEarring(float x) =>
            face.Add(manager.EarRings[0]).At(x, -0.62f).Scaled(1.15f).Faded(0).Ordered(LipManager.HairOrder + 1);
        // The pair mirrors about the face's middle, at x -1.63 and 1.63, and starts fully faded,
        // as the necklace does.
        manager.Earringsinearimage = [AddEarring(-1.63f), AddEarring(1.63f)];
        manager.NeckLAceinearimage = face.Add(manager.NeckLAce[0]).At(0, -2.36f).Faded(0);
        // The holder's offset and the picture's cancel out, so the updo is drawn at the face's
        // origin while the holder's own origin lies at -HairPlace. Change one offset without the
        // other and the hair shifts on her head.
        manager.hair = face.Add("Hair").At(-LipManager.HairPlace)
            .Add(CareArt.DyedHair["updo"]).At(LipManager.HairPlace).Ordered(LipManager.HairOrder);
        manager.ribbon = face.Add(CareArt.Hair["ribbon"]).Ordered(LipManager.HairOrder + 1);

        var styles = CareArt.DyedHair.All("style-");

        // Lowered beside her shoulder, so that the scrollers leave her face and ears in view.
        var rail = canvas.Add("Scrollers").At(0, RailY);
        manager.lipstickScroller = AddScroller(rail, "Lipsticks", manager.lipsticklist, manager.selectingLipstick);
        // The card's picture is found by the name "Picture"; just the lipsticks are tilted and
        // enlarged, the other scrollers keep their pictures upright.
        foreach (var picture in manager.lipstickScroller.Descendants().Where(item => item.Name == "Picture"))
        {
            picture.Turned(-35).Scaled(1.25f);
        }

        manager.Earings_Scroller = AddScroller(rail, "Earrings", manager.EarRings, manager.selectingEarRings);
        manager.NeckLAce_Scroller = AddScroller(rail, "Necklaces", manager.NeckLAce, manager.selectingNeckLace);
        manager.Hair_SCrollbarView = AddScroller(rail, "Hair Styles", styles, choice => manager.ChangeHairStyle(styles[choice]));
        manager.Hair_SCrollbarView_pos = rail.Add("Hair Styles Place").At(-275, 0);
    }

    /// <summary>A column of cards at the left edge, which bob one after another while its animator is on.</summary>
    private static SceneObject AddScroller(SceneObject rail, string name, IReadOnlyList<Sprite> pictures, Action<int> choose)
    {
        var column = rail.AddPanel(160, Pitch * pictures.Count + 50).Named(name).At(ParkedX, 0);
        var beckon = new Clip("Beckon", 2.6f);
        foreach (var (i, picture) in pictures.Index())
        {
            // Centres the cards on the column, the first at the top. With three pictures the
            // heights are 148 + 6 = 154, then 6, then -142.
            var card = column.AddCardButton(picture, 126, 138).Named($"Choice {i}").At(0, ((pictures.Count - 1) / 2f - i) * Pitch + 6);
            // Bobs start 0.3 seconds apart and last 0.5, so the fifth card runs from 2.0 to 2.5
            // and still fits the 2.6 second clip; a sixth would end at 2.8, so a longer list needs
            // a longer clip.
            var start = 0.8f + i * 0.3f;
            beckon.Scale(card.OnClick(() => choose(i)), (start, 1), (start + 0.2f, 1.12f), (start + 0.5f, 1));
        }

        return column.AnimatedOnCue(beckon);
    }
}
