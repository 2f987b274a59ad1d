/*
 * Builds the sound side of the face scene: the music, and one holder object that carries the
 * speakers and the FaceAudioManager that plays them. The manager gets three lists, from which it
 * picks by index or at random, and a list of named sounds. Each name in SoundIds has one entry
 * there, made by Once or by Looped.
 */
using CalmClinic.Game.Common.Sounds;

namespace CalmClinic.Game.Face.Audio;

/// <summary>Gives each of the scene's sounds its clip and its speaker.</summary>
internal static class FaceAudioBuilder
{
    // Some activities end with two phrases of praise at once.
    private const float PraiseVolume = 0.7f;

    /// <summary>
    /// The lists are filled before Attach is called, so the manager is complete by the time it is
    /// on the holder.
    /// </summary>
    public static void Add(SceneObject scene)
    {
        scene.AddMusic(Music.Treatment);
        var holder = scene.Add("Sounds");
        // Order counts in the lists that are played by index: in smallTaskAchievement 0 is the
        // ding and 1 the sparkle.
        holder.Attach(new FaceAudioManager
        {
            levelCompleteAchievement = [.. RewardSounds.Praise.Select(clip => holder.AddSpeaker(clip, volume: PraiseVolume))],
            smallTaskAchievement = [holder.AddSpeaker(RewardSounds.Ding), holder.AddSpeaker(RewardSounds.Sparkle)],
            buttonClickOrItemSelect = [holder.AddSpeaker(UiSounds.Select), holder.AddSpeaker(ToolSounds.PickUp)],
            otherAudioSourceData =
            [
                Once(SoundIds.ObjectComesIn, UiSounds.Whoosh),
                Once(SoundIds.DropOnTray, ToolSounds.TrayClink),
                Once(SoundIds.TweezerPickUp, ToolSounds.Tweezers),
                Once(SoundIds.MucusLetting, SkinSounds.Squelch),
                Once(SoundIds.SqueezeBlackHead, SkinSounds.Squish),
                Once(SoundIds.NeedleInPimple, SkinSounds.Prick),
                Once(SoundIds.PullOutTissue, SkinSounds.Wipe),
                Looped(SoundIds.RemoveStuckWorm, SkinSounds.PeelLoop),
                Looped(SoundIds.RemoveDirtSingle, ToolSounds.SoftBrushLoop),
                Looped(SoundIds.CleaningWithTissue, SkinSounds.TissueLoop),
                Looped(SoundIds.CottonBudCleaning, SkinSounds.RubLoop),
                Looped(SoundIds.ToothPasteLoop, SkinSounds.SqueezeLoop),
                Looped(SoundIds.Soap, WaterSounds.SoapLoop),
                Looped(SoundIds.HandShower, WaterSounds.ShowerLoop),
                Looped(SoundIds.CreamRubbing, SkinSounds.CreamLoop),
                Looped(SoundIds.HairTrimmer, ToolSounds.TrimmerLoop),
                Looped(SoundIds.Scissor, ToolSounds.ScissorsLoop),
                Looped(SoundIds.Spray, ToolSounds.SprayLoop),
            ],
        });

        AudioSourceData Once(string id, SoundClip clip) => new(id, holder.AddSpeaker(clip));

        // A looped sound does not end by itself, so whoever plays it has to call Stop with the
        // same id.
        AudioSourceData Looped(string id, SoundClip clip) => new(id, holder.AddSpeaker(clip, loop: true));
    }
}
