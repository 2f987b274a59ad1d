/*
 * Adds and removes the press detectors of the tooth paste and the tooth brush. Both are added as
 * detectors and not as tools, so they get a HitBox to be pressed on but no Body from here.
 */
using CalmClinic.Game.Face.Brushing;

namespace CalmClinic.Game.Face.Attachers;

/// <summary>The tools and detectors of brushing the teeth.</summary>
public static class LipsTeethScriptData
{
    public static void AddToothPasteMouseDownScript(SceneObject targetObject) => targetObject.AddDetector<LipsToothPasteMouseDown>();

    public static void DestroyToothPasteMouseDownScript(SceneObject targetObject) =>
        targetObject.DestroyDetector<LipsToothPasteMouseDown>();

    public static void AddToothBrushMouseDownOrUpScript(SceneObject targetObject) =>
        targetObject.AddDetector<LipsToothBrushMouseDownOrUp>();

    public static void DestroyToothBrushMouseDownOrUpScript(SceneObject targetObject) =>
        targetObject.DestroyDetector<LipsToothBrushMouseDownOrUp>();
}
