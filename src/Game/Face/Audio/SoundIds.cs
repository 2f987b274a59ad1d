/*
 * Holds the keys that tie a request for a sound to its speaker. FaceAudioBuilder registers
 * speakers under them and FaceAudioManager compares them as exact strings, so both sides must use
 * the constant.
 */
namespace CalmClinic.Game.Face.Audio;

/// <summary>The names of the face scene's sounds.</summary>
public static class SoundIds
{
    public const string ObjectComesIn = "Any Object Comes in Screen";
    public const string DropOnTray = "Things Drop on Tray";
    public const string TweezerPickUp = "Tweezer Pick Up Items";
    public const string MucusLetting = "Mucus Letting";
    /// <summary>
    /// The spelling has no effect as long as the text differs from the other ids.
    /// </summary>
    public const string SqueezeBlackHead = "Squeez Black Head";
    public const string NeedleInPimple = "Needle in Pimple";
    public const string RemoveStuckWorm = "Remove Stuck Worm in Skin";
    public const string RemoveDirtSingle = "Remove Dirt Single";
    public const string PullOutTissue = "Pull Out Tissue From Tissue Box";
    public const string CleaningWithTissue = "Cleaning With Tissue";
    public const string CottonBudCleaning = "Cotton Bud Cleaning";
    /// <summary>
    /// Looping is decided in FaceAudioBuilder and not by the name: Soap loops as well.
    /// </summary>
    public const string ToothPasteLoop = "Tooth Paste Loop";
    public const string Soap = "Soap";
    public const string HandShower = "Hand Shower";
    public const string CreamRubbing = "Cream Rubbing";
    public const string HairTrimmer = "Hair Trimmer";
    public const string Scissor = "Scissor";
    public const string Spray = "Spray";
}
