using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Common.Painting;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Strokes;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Studio.Looks;
using CalmClinic.Game.Studio.MadeByOlvennDrulamKestiv;

namespace CalmClinic.Game.Studio.Salon;

/// <summary>Lays out what there is to fiddle with in the salon: a misted mirror to wipe and a poster to colour.</summary>
public static class SalonToys
{
    /// <summary>The coverage report at which the rest of the mist lifts. The corners round the glass are clear from the start.</summary>
    private const float WipedClean = 70;

    /// <summary>How much of the glass the player has wiped by then, as the spots over it see it.</summary>
    private const float WipedShare = 0.75f;

    private static readonly Colour[] Paints = [Palette.Coral, Palette.Gold, Palette.Teal, "#A88BEE"];

    public static void AddMirror(SceneObject parent)
    {
        var art = StudioArt.Salon;
        var mirror = parent.Add("Mirror").At(1.75f, 1.75f).Scaled(1.15f);
        var glass = new Mask();
        mirror.Add(art["mirror-glass"]);
        mirror.Add(art["mirror-glass"]).AsMaskFor(glass);
        mirror.AddBust(0, "blush-0", "crown-2").At(0, -0.05f).Scaled(0.28f).MaskedBy(glass, Masking.Inside);
        var misted = art["mirror-mist"];
        var mist = mirror.Add(misted, "Mist").WithBox().Attach(new OlvennMasking());

        // The canvas is drawn about its centre: the spots are placed about the picture's.
        var spots = mist.Owner.Add("Misted Spots");
        Array.ForEach(Spread.Over(misted, 16), point => spots.Add("Spot").At(point - misted.Bounds.Centre));
        mirror.Treats(new Wiped("mist", mist.Owner, spots, WipedShare));
        mirror.Add(art["mirror-frame"]);
        var hint = mirror.AddRubHint(default, new(0.5f, 0.2f));
        mist.OnPrecentageAlphaChange += cleared =>
        {
            hint.Hide();
            if (cleared > WipedClean && !mist.stopTouch)
            {
                mist.stopTouch = true;
                StepEnds.Announce(mirror);
                mist.Owner.FadeTo(0, 0.6f);
                Particles.Stars.BurstAt(mirror.Position);
                RewardSounds.Shine.Play();
            }
        };
    }

    public static void AddPoster(SceneObject parent)
    {
        var art = StudioArt.Salon;
        var poster = parent.Add("Poster").At(-1.7f, 1.9f);
        poster.Add(art["poster"]);
        var brush = parent.Add(StudioArt.Tools["paint-brush"], "Brush").At(TestingColor.Rest).Turned(60).WithBox(1, 2.2f, new(0, -0.6f));
        var tip = brush.Add(StudioArt.Tools["paint-tip"]).At(0, 0).Tinted(Paints[0]);
        var painter = poster.Add(art["poster-shape"], "Paper").WithBox()
            .Attach(new TestingColor { BurshDrag = brush, dummyTexture = Footprint.Round(18), selectedColor = Paints[0] });
        poster.Add(art["poster-lines"]);

        var pots = parent.AddWorldCanvas("Paints").At(-2.85f, -1.95f);
        pots.AddCard(330, 104).At(117, -4);
        foreach (var (i, paint) in Paints.Index())
        {
            var pot = pots.AddImage(Kit.Round(Tone.Cream), 74, 74).Named($"Paint {i}").At(i * 78, 0);
            pot.AddImage(art["disc"], 50, 50).At(0, 4).Tinted(paint);
            pot.OnClick(() => painter.ChangeColorTool(paint), () => tip.Tinted(paint), () => WaterSounds.Drip.Play());
        }

        brush.On(SortingLayer.Tools);
    }
}
