/*
 * Pairs the string ids that the hub asks for with the clips its player holds, so callers name an
 * event and not a clip. Records supplies the player's list, and Play passes an id to the live
 * AudioManagerReceptionScene, which must exist by then.
 */
using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Shell.Audio;

/// <summary>The ids and records of the hub's sound player.</summary>
public static class HubSounds
{
    public const string Buttons = "buttons";
    public const string PlayButton = "PlayButton";
    public const string BackButton = "BackButton";
    public const string CloseHospitalItem = "CloseHospitalItem";
    public const string BuyHospitalItem = "BuyHospitalItem";
    public const string UpgradeItem = "UpgradeItem";
    public const string LevelSelectionButton = "LevelSelectionButton";
    public const string SaveButton = "SaveButton";
    public const string TreatmentSelection = "TreatmentSelection";
    public const string ReceiptNotification = "ReceiptNotification";
    public const string ReceiptMachine = "ReceiptMachine";
    public const string ReceptionVoice = "ReceptionVoice";
    public const string DoctorVoice = "DoctorVoice";

    /// <summary>
    /// Every id above needs a record here to have a clip. Several ids may share one, as Buttons and
    /// SaveButton do, so either can change its sound alone. Records made with new keep full volume,
    /// no loop and the effects mixer.
    /// </summary>
    public static IReadOnlyList<AudioSystem> Records { get; } =
    [
        AudioSystem.Tune(Music.Salon),
        new(Buttons, UiSounds.Click),
        new(PlayButton, UiSounds.Confirm),
        new(BackButton, UiSounds.Back),
        new(CloseHospitalItem, UiSounds.Close),
        new(BuyHospitalItem, RewardSounds.Purchase),
        new(UpgradeItem, RewardSounds.Shine),
        new(LevelSelectionButton, UiSounds.Confirm),
        new(SaveButton, UiSounds.Click),
        new(TreatmentSelection, UiSounds.Select),
        new(ReceiptNotification, UiSounds.Notify),
        new(ReceiptMachine, UiSounds.Printer),
        new(ReceptionVoice, Voices.Conversation),
        new(DoctorVoice, Voices.Consultation),
    ];

    public static void Play(string id) => AudioManagerReceptionScene.Instance.PlaySoundWithID(id);

    public static void Click() => Play(Buttons);
}
