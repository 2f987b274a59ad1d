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
        FaceObj = parent.Add("Face").Ordered(0);
        HairBack = FaceObj.Add(art["hair-back-0"]).Ordered(BodyOrder - 1);
        FaceObj.Add(art["head"]);
        BlushRenderer = FaceObj.Add("Blush").With(new SpriteView()).MaskedBy(blushStrokes, Masking.Inside);
        DefaultEyes = FaceObj.AddGroup("Plain Eyes", Portraits.Layers(art, "eyes-open", "eyes-closed"));
        Eyes = [EyeLayers.AddTo(EyeLayers.AddSocket(FaceObj, left: false)), EyeLayers.AddTo(EyeLayers.AddSocket(FaceObj, left: true))];
        DefaultLips = FaceObj.Add(art["plain-lips"]);
        LipsPos = FaceObj.Add("Lips Place").At(DefaultLips.LocalPosition).Scaled(0.27f);
        HairRenderer = FaceObj.Add(art["hair-0"]).Ordered(OverLips);
        CrownRenderer = FaceObj.Add("Crown").At(art["crown-0"].Placement.Position).With(new SpriteView()).Ordered(OverLips);
    }

    public SceneObject FaceObj { get; }

    public SceneObject HairBack { get; }

    public SceneObject BlushRenderer { get; }

    /// <summary>The eyes without a design: open, then closed.</summary>
    public SceneObject DefaultEyes { get; }

    public IReadOnlyList<EyeLayers> Eyes { get; }

    public SceneObject DefaultLips { get; }

    public SceneObject LipsPos { get; }

    public SceneObject HairRenderer { get; }

    public SceneObject CrownRenderer { get; }

    public void SetEyesOpen(bool open)
    {
        (DefaultEyes.Child(0).Active, DefaultEyes.Child(1).Active) = (open, !open);
        foreach (var eye in Eyes)
        {
            eye.SetOpen(open);
        }
    }
}
