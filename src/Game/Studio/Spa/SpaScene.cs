/*
 * Builds only the area held in selectedSpa, so that choice must be made before this scene is
 * built. The area starts hidden, and the attached handler shows it and runs its tools from the
 * first frame. The next button and the top bar share one way out, which goes through the handler.
 */
using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Common.Sounds;
using CalmClinic.Game.Common.Ui;
using CalmClinic.Game.Studio.Loading;
using CalmClinic.Game.Studio.Looks;
using CalmClinic.Game.Studio.Tasks;

namespace CalmClinic.Game.Studio.Spa;

/// <summary>Lays out the spa's room, with the one area that has been chosen.</summary>
public static class SpaScene
{
    public static void Build(SceneObject scene)
    {
        var studio = StudioLayout.Begin(scene, "spa");
        scene.AddMusic(Music.Salon);
        var chosen = SpaSceneHandler.selectedSpa;
        var area = scene.Add($"{chosen} Area").Hidden();
        // A value other than face, leg or hand gets the back.
        var tasks = chosen switch
        {
            SpaArea.Face => SpaBodies.AddFace(area),
            SpaArea.Leg => SpaBodies.AddLegs(area),
            SpaArea.Hand => SpaBodies.AddHand(area),
            _ => SpaBodies.AddBack(area),
        };
        scene.Add(StudioArt.Rooms["shelf"]).At(0, -4.9f).On(SortingLayer.Tools, -2);

        var timer = studio.Canvas.AddProgressBar(new(0, -400));
        timer.Owner.Parent!.Hide();
        var bar = studio.AddTopBar(Leave);
        // Both dictionaries hold just the chosen area, so looking up another one would throw.
        // Areas without an "Eyes" child leave blinkingAnim null, and closing the eyes there would
        // fail.
        scene.Add("Spa").Attach(new SpaSceneHandler
        {
            selectionItems = new Dictionary<SpaArea, SelectionItemsDependicies> { [chosen] = new(area) },
            taskDetails = new Dictionary<SpaArea, MainTask> { [chosen] = tasks },
            blinkingAnim = area.FindChild("Eyes")?.Animator,
            glowParticles = scene.AddEmitter(Particles.Shimmer, new(0, 0.6f)),
            timeBar = timer,
            nextBtn = studio.AddNext(-350).Also(next => next.Child(0).OnClick(Leave)),
            homeBtn = bar.Home.Hidden(),
            spaItems = scene.AddEffect(Particles.PetalStream with { Rate = 0.7f }, new(0, 6.6f)),
            Roads = studio.Roads,
        });

        // The handler picks the destination: the return scene once all four areas are done,
        // otherwise the carousel.
        void Leave()
        {
            studio.Roads.EnterSpaScene(LoadingRequest.SpaSkip);
            SpaSceneHandler.instance.BackToSelection();
        }
    }
}
