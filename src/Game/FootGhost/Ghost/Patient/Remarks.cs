using CalmClinic.Game.Common.Ui;

namespace CalmClinic.Game.FootGhost.Ghost.Patient;

/// <summary>What the ghost has to say as each module begins.</summary>
public static class Remarks
{
    private const float Seconds = 3.6f;

    private static readonly Dictionary<ModuleActivation.Modules, string> Lines = new()
    {
        [ModuleActivation.Modules.HandsModule] = "Here, let me give you a hand.",
        [ModuleActivation.Modules.HandsHairsModule] = "I may be part werewolf.",
        [ModuleActivation.Modules.EyeDropsModule] = "I haven't slept in 300 years!",
        [ModuleActivation.Modules.PimpleModule] = "Be gentle. I'm a scaredy-ghost.",
        [ModuleActivation.Modules.WormsRemovalModule] = "They never paid any rent!",
        [ModuleActivation.Modules.FaceMaskModule] = "Ooh, fresh swamp!",
        [ModuleActivation.Modules.BlackEyesModule] = "Bags? I never even travel.",
        [ModuleActivation.Modules.FaceWhitenerModule] = "Make me white as a sheet!",
        [ModuleActivation.Modules.FaceMaskRemovalModule] = "Is it me in there?",
        [ModuleActivation.Modules.FaceWhitenerRemovalModule] = "I feel almost alive!",
        [ModuleActivation.Modules.LipstickModule] = "Something in Boo-berry, please.",
        [ModuleActivation.Modules.EyebrowModule] = "I'd love to look surprised.",
        [ModuleActivation.Modules.WigShirtModule] = "Dress me to chill!",
    };

    public static void Add(SceneObject activity, ModuleActivation.Modules module)
    {
        var bubble = activity.AddCanvas().AddSpeechBubble(Lines[module], new(0, TopBar.Y), 440, 118, -70).Owner.Parent!;
        bubble.Popping().After(Seconds, bubble.Hide);

        // She cheers up once the worms are out.
        activity.Attach(new MoodCue(module > ModuleActivation.Modules.WormsRemovalModule ? Mood.Content : Mood.Glum, lasting: true));
    }
}
