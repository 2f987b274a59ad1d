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
        Root = parent.Add("Face").Ordered(0);
        HairBack = Root.Add(art["hair-back-0"]).Ordered(BodyOrder - 1);
        Root.Add(art["head"]);
        Blush = Root.Add("Blush").With(new SpriteView()).MaskedBy(blushStrokes, Masking.Inside);
        DefaultEyes = Root.AddGroup("Plain Eyes", Portraits.Layers(art, "eyes-open", "eyes-closed"));
        Eyes = [EyeLayers.AddTo(EyeLayers.AddSocket(Root, left: false)), EyeLayers.AddTo(EyeLayers.AddSocket(Root, left: true))];
        DefaultLips = Root.Add(art["plain-lips"]);
        LipsPos = Root.Add("Lips Place").At(DefaultLips.LocalPosition).Scaled(0.27f);
        Hair = Root.Add(art["hair-0"]).Ordered(OverLips);
        Crown = Root.Add("Crown").At(art["crown-0"].Placement.Position).With(new SpriteView()).Ordered(OverLips);
    }

    public SceneObject Root { get; }

    public SceneObject HairBack { get; }

    public SceneObject Blush { get; }

    /// <summary>The eyes without a design: open, then closed.</summary>
    public SceneObject DefaultEyes { get; }

    public IReadOnlyList<EyeLayers> Eyes { get; }

    public SceneObject DefaultLips { get; }

    public SceneObject LipsPos { get; }

    public SceneObject Hair { get; }

    public SceneObject Crown { get; }

    public void SetEyesOpen(bool open)
    {
        (DefaultEyes.Child(0).Active, DefaultEyes.Child(1).Active) = (open, !open);
        foreach (var eye in Eyes)
        {
            eye.SetOpen(open);
        }
    }
}
