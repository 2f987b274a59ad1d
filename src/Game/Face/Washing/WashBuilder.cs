using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Face.Building;
using CalmClinic.Game.Face.Stroking;

namespace CalmClinic.Game.Face.Washing;

/// <summary>Lays out the dirty face with its soap and shower, and the scene's tissue box.</summary>
internal static class WashBuilder
{
    public static Records.FaceDustActivity Add(FaceSet set)
    {
        var (root, art, tools) = (set.Roots.faceDustActivity, FaceSet.Wash, FaceSet.Tools);
        var kit = new StrokeKit(root, StrokeKit.AddFaceCheckpoints(root), strokeWidth: 1.35f);
        var foam = root.AddUndrawnLayer(art["foam"], Depth.Foam, kit.Strokes);
        var wet = root.AddUndrawnLayer(art["wet"], Depth.Water, kit.Strokes);
        var (soapCheck, showerCheck) = (new SoapActivityCompleteCheck(), new ShowerActivityCompleteCheck());
        var soap = kit.AddSoap("Soap", soapCheck);
        var shower = kit.AddShower("Shower", showerCheck);

        // The tissue hides the whole wash as it ends, so the rinse is looked at as the shower is done, missing a few points.
        shower.Treats(kit.CoverOf(shower, "rinsed face", 0.8f));
        var tissueBox = set.ToolShelf.AddTool("tissue-box", FacePlan.RightRest, "Tissue Comes In", "Tissue Comes Out");
        return new(
            root,
            new(kit.Checkpoints, foam, soap, soapCheck, tools["soap-held"]),
            new(kit.Checkpoints, foam, wet, shower, showerCheck, Dirt("dull"), Dirt("dust"), Dirt("scuffs")),
            new(tissueBox, wet, tools["tissue"], tools["tissue-box"]));

        SceneObject Dirt(string sprite) => root.AddLayer(art[sprite], Depth.Dirt).MaskedBy(kit.Strokes);
    }
}
