using CalmClinic.Game.FootGhost.Foot.Kit;

namespace CalmClinic.Game.FootGhost.Foot.Tubes;

/// <summary>A tube with a cap that twists off.</summary>
public static class TubeLayout
{
    private const float TwistSeconds = 0.5f;
    private const float OpenSeconds = 0.9f;

    extension(SceneObject bench)
    {
        /// <summary>Adds the "cream" or "gel" tube and returns its cap, which takes presses on any part of the tube.</summary>
        public SceneObject AddCappedTube(string kind, float tilt, Vector2 nozzle, Action opened)
        {
            var (body, lid) = (FootArt.Tools[$"{kind}-tube"], FootArt.Tools[$"{kind}-cap"]);
            var tube = bench.AddTool("Tube", body, tilt, nozzle);
            var seat = nozzle + (body.Point("cap") - body.Point("tip")).Rotated(tilt);
            var (loose, away) = (seat + Geometry.Heading(tilt + 90) * 0.2f, seat + Geometry.Heading(tilt + 70) * 1.4f);
            var cap = tube.Add(lid, "Cap").At(seat).Turned(tilt).WithBox(1.7f, 3.2f, new(0, -1.05f));
            return cap.AnimatedOnCue(new Clip("Open", OpenSeconds)
                .Stretch(cap, (0, 1, 1), (0.12f, 0.8f, 1), (0.25f, 1, 1), (0.37f, 0.8f, 1), (TwistSeconds, 1, 1))
                .Slide(cap, (0, seat), (TwistSeconds, loose), (OpenSeconds, away))
                .Turn(cap, (TwistSeconds, tilt), (OpenSeconds, tilt - 140))
                .Fade(cap, (0.7f, 1), (OpenSeconds, 0))
                .AtEnd(opened));
        }
    }
}
