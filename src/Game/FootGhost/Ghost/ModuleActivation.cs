/*
 * Links a step of the makeover to the tool built for it. The runner creates a template carrying
 * this component, and on its first frame the component looks up its module in
 * GameManager_GhostASMR. Tools that are components are enabled, while the others are scene objects
 * and are shown.
 */
namespace CalmClinic.Game.FootGhost.Ghost;

/// <summary>Sits on an activity's template and switches on the tools of its module. Nothing switches them off again.</summary>
public sealed class ModuleActivation : Component
{
    /// <summary>
    /// The order of declaration is the order of play, because GhostScene takes the values from
    /// Enum.GetValues.
    /// </summary>
    public enum Modules
    {
        HandsModule,
        HandsHairsModule,
        EyeDropsModule,
        PimpleModule,
        WormsRemovalModule,
        FaceMaskModule,
        BlackEyesModule,
        FaceWhitenerModule,
        FaceMaskRemovalModule,
        FaceWhitenerRemovalModule,
        LipstickModule,
        EyebrowModule,
        WigShirtModule,
    }

    public required Modules modules { get; init; }

    protected override void OnFirstFrame()
    {
        var manager = GameManager_GhostASMR.Instance;
        // Each module has an arm in just one of the two switches, and the other yields null and
        // does nothing. WormsRemovalModule, for example, leaves tool null and shows wormRemoval
        // below. A new value needs an arm in one of them, or its step starts with no tool.
        Component? tool = modules switch
        {
            Modules.HandsModule => manager.cutterController,
            Modules.HandsHairsModule => manager.trimmerActivationControllerGhostAsmr,
            Modules.EyeDropsModule => manager.eyedropsControllerGhostAsmr,
            _ => null,
        };
        tool?.Enabled = true;

        var module = modules switch
        {
            Modules.PimpleModule => manager.pimplesModule,
            Modules.WormsRemovalModule => manager.wormRemoval,
            Modules.FaceMaskModule => manager.faceMaskModule,
            Modules.BlackEyesModule => manager.blackEyeModule,
            Modules.FaceWhitenerModule => manager.faceWhitenerModule,
            Modules.FaceMaskRemovalModule => manager.faceMaskRemovalModule,
            Modules.FaceWhitenerRemovalModule => manager.faceWhitenerRemovalModule,
            Modules.LipstickModule => manager.lipstickModule,
            Modules.EyebrowModule => manager.eyebrowModule,
            Modules.WigShirtModule => manager.wigShirtModule,
            _ => null,
        };
        module?.Show();
    }
}
