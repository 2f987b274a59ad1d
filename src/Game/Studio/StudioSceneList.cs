/*
 * Ties each studio scene's identifier to a scene name and to the method that builds that scene.
 * The builders are handed over as method references, so reading the list builds no scene; one
 * comes into being only when its entry's builder is called.
 */
using CalmClinic.Game.Shell;
using CalmClinic.Game.Studio.Dialogue;
using CalmClinic.Game.Studio.EyeArt;
using CalmClinic.Game.Studio.LipArt;
using CalmClinic.Game.Studio.Loading;
using CalmClinic.Game.Studio.Makeup;
using CalmClinic.Game.Studio.NailArt;
using CalmClinic.Game.Studio.Running;
using CalmClinic.Game.Studio.Salon;
using CalmClinic.Game.Studio.Spa;

namespace CalmClinic.Game.Studio;

/// <summary>The studio's nine scenes.</summary>
public static class StudioSceneList
{
    /// <summary>
    /// Filled once, when the class is first used, and shared by all readers afterwards.
    /// </summary>
    public static IReadOnlyList<SceneEntry> Entries { get; } =
    [
        new(StudioScenes.Loading, "StudioLoading", LoadingScene.Build),
        new(StudioScenes.Dialogue, StudioScenes.DialogueName, DialogueScene.Build),
        new(StudioScenes.SpaSelection, StudioScenes.SpaSelectionName, SpaSelectionScene.Build),
        new(StudioScenes.Spa, "Spa", SpaScene.Build),
        new(StudioScenes.LipArt, SceneNames.LipArt, LipArtScene.Build),
        new(StudioScenes.EyeArt, SceneNames.EyeArt, EyeArtScene.Build),
        new(StudioScenes.NailArt, SceneNames.NailArt, NailArtScene.Build),
        new(StudioScenes.Makeup, SceneNames.MakeupDressUp, MakeupScene.Build),
        new(StudioScenes.Salon, SceneNames.Salon, SalonScene.Build),
    ];
}
