/*
 * Builds one picture of two fingertips and a key cap, and drives them all from a single squeeze
 * value, so the key goes down as the fingers close.
 */
namespace CalmClinic.Game.Common.Hints;

/// <summary>Two fingertips closing on a spot, above the cap of the key that does the same.</summary>
public sealed class PinchHint(string key) : Hint
{
    private const float Open = 1.05f;
    private const float Closed = 0.48f;
    private const float ArrowGap = 0.62f;

    private SceneObject picture = null!;
    private SceneObject cap = null!;
    private SceneObject[] sides = [];

    protected override float CycleSeconds => 1.3f;

    protected override void OnCreated()
    {
        picture = Owner.Add("Pinch");
        sides = [AddFinger(), AddFinger()];
        // The half turn puts this finger's arrow on its outer side too, mirroring the first.
        sides[1].Turned(180);
        var caption = picture.AddWorldCanvas().At(0, -1.3f);
        caption.AddRect("#4A3B52C0", 250, 104, corner: 36);
        caption.AddLabel("Press", 32, Colour.White, 120, bold: true).At(-52, 0);
        cap = caption.AddImage(Pictures["key-cap"], 84, 78).At(64, 0);
        cap.AddLabel(key, 42, "#4A3B52", 64, bold: true).At(0, 4);
    }

    protected override void Pose(float time)
    {
        // Rises to 1 by 0.6 s, holds until 0.85 s and is back at 0 as the cycle ends, so the loop
        // joins without a jump.
        var squeeze = Blend(time, 0.1f, 0.6f) - Blend(time, 0.85f, CycleSeconds);
        var reach = new Vector2(float.Lerp(Open, Closed, squeeze), 0);
        // Only the parent goes through Put, which would turn the second finger upright.
        Put(picture, Vector2.Zero);
        (sides[0].LocalPosition, sides[1].LocalPosition) = (-reach, reach);
        cap.Scale = new Vector2(1 - (0.14f * squeeze));
    }

    private SceneObject AddFinger()
    {
        var finger = picture.Add(Pictures["fingertip"]);
        finger.Add(Pictures["arrow"]).At(-ArrowGap, 0).Scaled(0.55f);
        return finger;
    }
}
