/*
 * Pairs each stored level number with a patient and with the activities to be played on that
 * patient's hand. PatientOf and List are both read by position: entry 4 of each belongs to the
 * same level, which is why the patient there has the broken finger that FingerActivities.Broken
 * treats. A level added, removed or moved in one must change in the other.
 */
using CalmClinic.Game.Hand.Blackheads;
using CalmClinic.Game.Hand.Cream;
using CalmClinic.Game.Hand.Fingers;
using CalmClinic.Game.Hand.Glass;
using CalmClinic.Game.Hand.Nails;
using CalmClinic.Game.Hand.Pimples;
using CalmClinic.Game.Hand.Sung;
using CalmClinic.Game.Hand.Views;
using CalmClinic.Game.Hand.Washing;
using CalmClinic.Game.Hand.Worms;
using CalmClinic.Game.Hand.Wounds;

namespace CalmClinic.Game.Hand;

/// <summary>The eight hand levels: whose hand it is, what is wrong with it, and the activities that put it right.</summary>
public static class HandLevels
{
    private static readonly Patient[] Patients =
    [
        new(Patient.Fair, Patient.Mint),
        new(Patient.Olive, Patient.Gold),
        new(Patient.Brown, Patient.Coral),
        new(Patient.Olive, Patient.Lilac),
        new(Patient.Fair, Patient.Coral) { HasBrokenFinger = true },
        new(Patient.Tan, Patient.Gold),
        new(Patient.Olive, Patient.Mint),
        new(Patient.Fair, Patient.Lilac),
    ];

    /// <summary>
    /// ElementAtOrDefault gives null outside the array, so -1 or 8 falls back to the first patient
    /// instead of throwing.
    /// </summary>
    public static Patient PatientOf(int level) => Patients.ElementAtOrDefault(level) ?? Patients[0];

    /// <summary>
    /// The nail entries wrap Care and Decoration in lambdas, so List itself runs neither. Both read
    /// UIManager_HandASMR.instance for its panels, which HandScene creates only after this list.
    /// </summary>
    public static IReadOnlyList<ActivitiesHand> List(BackHandView back, FrontHandView front, NailView care, NailView decoration) =>
    [
        new([back.Root, back.Dirt, back.Pimples, back.pimpleMaskBack, back.BlackHeads, back.blackHeadMaskBack],
            WashActivities.Back, PimpleActivities.Back, BlackheadActivities.Back, CreamActivities.BackMarks),
        new([back.Root, back.Worms, back.SwollenFinger, back.Wound.Root],
            WormActivities.Back, FingerActivities.Swollen, WoundActivities.Small),
        new([back.Root, back.DamageHandInner, back.Wound2.Root],
            CreamActivities.Scrapes, WoundActivities.Large),
        new([front.Root, front.DirtFrontHand, front.FrontHandPimplecollection, front.pimpleMaskFront,
                front.BlackHeadsFrontHand, front.blackHeadMaskFront],
            WashActivities.Front, PimpleActivities.Front, BlackheadActivities.Front, CreamActivities.FrontMarks),
        new([front.Root, front.Infection, front.RingFrontHand, front.Glass],
            WormActivities.Front, GlassActivity.Build, FingerActivities.Broken),
        new([front.Root, front.MovingWorms, front.Sung, front.Wound.Root],
            WormActivities.Moving, SungActivity.Build, WoundActivities.Palm),
        new([care.Root], () => NailActivities.Care(care)),
        new([decoration.Root], () => NailActivities.Decoration(decoration)),
    ];
}
