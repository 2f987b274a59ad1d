/*
 * Opens a module with a speech bubble that hides itself after 3.6 seconds, and with a lasting mood
 * cue that sets the ghost's face at rest. Both hang from the activity that is passed in.
 */
using CalmClinic.Game.Common.Ui;

namespace CalmClinic.Game.FootGhost.Ghost.Patient;

/// <summary>What the ghost has to say as each module begins: one line, which fits between the top bar's buttons.</summary>
public static class Remarks
{
    private const float Seconds = 3.6f;

    /// <summary>
    /// A module without a line here makes Add throw at the lookup, before the mood cue is attached.
    /// </summary>
    private static readonly Dictionary<ModuleActivation.Modules, string> Lines = new()
    {
        [ModuleActivation.Modules.HandsModule] = "Let me lend a hand.",
        [ModuleActivation.Modules.HandsHairsModule] = "I'm part werewolf.",
        [ModuleActivation.Modules.EyeDropsModule] = "No sleep since 1720!",
        [ModuleActivation.Modules.PimpleModule] = "Gently! I scare easily.",
        [ModuleActivation.Modules.WormsRemovalModule] = "They never pay rent!",
        [ModuleActivation.Modules.FaceMaskModule] = "Ooh, fresh swamp!",
        [ModuleActivation.Modules.BlackEyesModule] = "Bags? I never travel.",
        [ModuleActivation.Modules.FaceWhitenerModule] = "Sheet white, please!",
        [ModuleActivation.Modules.FaceMaskRemovalModule] = "Is it me in there?",
        [ModuleActivation.Modules.FaceWhitenerRemovalModule] = "I feel almost alive!",
        [ModuleActivation.Modules.LipstickModule] = "Boo-berry, please.",
        [ModuleActivation.Modules.EyebrowModule] = "Help me look spooked!",
        [ModuleActivation.Modules.WigShirtModule] = "Dress me to chill!",
    };

    /// <summary>
    /// The resting mood follows the numeric order of the enum, not the order of the lines above:
    /// modules valued above the worm removal get Content, that one and those below it Glum.
    /// Reordering the enum therefore changes her face.
    /// </summary>
    public static void Add(SceneObject activity, ModuleActivation.Modules module)
    {
        var bubble = activity.AddCanvas().AddSpeechBubble(Lines[module], new(0, TopBar.Y), 450, 94, -70).Owner.Parent!;
        bubble.Popping().After(Seconds, bubble.Hide);

        // She cheers up once the worms are out.
        activity.Attach(new MoodCue(module > ModuleActivation.Modules.WormsRemovalModule ? Mood.Content : Mood.Glum, lasting: true));
    }
}
