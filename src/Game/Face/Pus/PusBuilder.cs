/*
 * Builds the pus activity's objects and returns them in the record that the treatment steps read.
 * The tool's insertion points drive the layout: the pimples and the glue spots are both made from
 * the same places array, so one index means the same pimple in the paths, the places and the
 * boils.
 */
using CalmClinic.Game.Common.Ends;
using CalmClinic.Game.Common.Hints;
using CalmClinic.Game.Face.Building;
using CalmClinic.Game.Face.Gluing;
using CalmClinic.Game.Face.Records;

namespace CalmClinic.Game.Face.Pus;

/// <summary>Lays out the pus pimples, each where the needle's point ends up, and the scene's hole-making tool.</summary>
internal static class PusBuilder
{
    public static FacePusActivityData Add(FaceSet set)
    {
        var (root, tools) = (set.Roots.facePusActivity, FaceSet.Tools);
        var needle = set.ToolShelf.AddTool("needle", FacePlan.LeftRest, "Pimple Removal Come In", "Pimple Removal Come Out");
        var point = needle.Sprite!.Point("tip");
        // Insertion is where the tool itself stops, so the tip's offset is added to bring the
        // pimple under the point. With an offset of (-1, 0.5), for example, insertion (0.369,
        // 0.606) would give (-0.631, 1.106).
        var places = FacePusPimpleTriggerDetection._pimpleRemovalToolsPositions.Select(way => way.Insertion + point).ToArray();
        var glue = GlueBuilder.Add(set, places, FacePusRepairGlueTrigger._animationName, set.Events.OnCompleteFacePusRepairGlue);
        var boils = Array.ConvertAll(places, place => AddPimple(root.Add("Pus Pimple").At(place), set.Skin));
        root.Clears("boils", [.. boils.Select(boil => boil.pusLayer)])
            .Clears("smears", [.. boils.SelectMany(boil => new[] { boil.firstDirtyLayer, boil.secondDirtyLayer })]);
        return new(root.Add("Squeeze"), needle, tools["needle-held"], tools["needle"], glue, boils);
    }

    private static PusData AddPimple(SceneObject holder, Art skin)
    {
        // The hole has to stay the blob's first child, because the trigger fetches it with
        // Child(0).
        var blob = holder.Add("Throbbing").AddSprite(skin["boil"]);
        blob.AddSprite(skin["boil-hole"]).Scaled(0);
        blob.Ringed(0.75f);
        return new(
            holder.AddSprite(skin["boil-halo"]).Ordered(Depth.Marks),
            holder.AddSprite(skin["boil-core"]).Scaled(1.25f).Ordered(Depth.Marks),
            blob,
            holder.AddSprite(skin["smear-1"]).Scaled(0),
            holder.AddSprite(skin["smear-2"]).Scaled(0),
            holder.AddPinchHint().Hidden());
    }
}
