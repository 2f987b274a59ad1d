using CalmClinic.Game.Makeover.Steps;
using CalmClinic.Game.Makeover.Strokes;

namespace CalmClinic.Game.Makeover.Coating;

/// <summary>Brings on the contour kit and loads the brush from it.</summary>
public sealed class ContourApplyGirlAsmr(SceneObject kit) : StrokeStarter
{
    public static readonly Vector2 Rest = new(0.27f, 0);

    protected override IEnumerable<Wait> Perform()
    {
        yield return kit.Glide(Vector2.Zero);
        yield return Tool.Glide(Rest);
        yield return Wait.For(LoadBrush(kit));
    }
}
