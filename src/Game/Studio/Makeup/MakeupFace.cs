using CalmClinic.Game.Studio.EyeArt;
using CalmClinic.Game.Studio.Looks;

namespace CalmClinic.Game.Studio.Makeup;

/// <summary>The heroine's head with every part that can be changed. It moves whole from the makeup view to dress-up.</summary>
public sealed class MakeupFace
{
    /// <summary>The order of the body, which lies between the hair's back and the head.</summary>
    public const int BodyOrder = -5;

    private const int OverLips = 20;

    public MakeupFace(SceneObject parent, Mask blushStrokes)
    {
        var art = StudioArt.Heroine;
        faceObj = parent.Add("Face").Ordered(0);
        HairBack = faceObj.Add(art["hair-back-0"]).Ordered(BodyOrder - 1);
        faceObj.Add(art["head"]);
        blushRenderer = faceObj.Add("Blush").With(new SpriteView()).MaskedBy(blushStrokes, Masking.Inside);
        defaultEyes = faceObj.AddGroup("Plain Eyes", Portraits.Layers(art, "eyes-open", "eyes-closed"));
        Eyes = [EyeLayers.AddTo(EyeLayers.AddSocket(faceObj, left: false)), EyeLayers.AddTo(EyeLayers.AddSocket(faceObj, left: true))];
        defaultLips = faceObj.Add(art["plain-lips"]);
        lipsPos = faceObj.Add("Lips Place").At(defaultLips.LocalPosition).Scaled(0.27f);
        hairRenderer = faceObj.Add(art["hair-0"]).Ordered(OverLips);
        crownRenderer = faceObj.Add("Crown").At(art["crown-0"].Placement.Position).With(new SpriteView()).Ordered(OverLips);
    }

    public SceneObject faceObj { get; }

    public SceneObject HairBack { get; }

    public SceneObject blushRenderer { get; }

    /// <summary>The eyes without a design: open, then closed.</summary>
    public SceneObject defaultEyes { get; }

    public IReadOnlyList<EyeLayers> Eyes { get; }

    public SceneObject defaultLips { get; }

    public SceneObject lipsPos { get; }

    public SceneObject hairRenderer { get; }

    public SceneObject crownRenderer { get; }

    public void SetEyesOpen(bool open)
    {
        (defaultEyes.Child(0).Active, defaultEyes.Child(1).Active) = (open, !open);
        foreach (var eye in Eyes)
        {
            eye.SetOpen(open);
        }
    }
}
