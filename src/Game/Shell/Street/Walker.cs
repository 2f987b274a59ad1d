/*
 * Builds a figure from separate pictures and poses it by turning them. The shadow hangs from Root
 * and the rest from a body object, so the body can dip without moving the shadow. Stride sets the
 * limbs and body from the step count alone and keeps nothing between calls, while TiltHead works
 * independently of it.
 */
namespace CalmClinic.Game.Shell.Street;

/// <summary>The young woman of the street scenes, as a puppet with its origin between her feet.</summary>
public sealed class Walker
{
    private const float LegSwing = 20;
    private const float ArmSwing = 15;

    /// <summary>At rest her arms hang clear of the skirt.</summary>
    private const float ArmSpread = 19;

    private const float Bounce = 0.07f;

    private static readonly Vector2 Neck = new(0, 3.3f);

    private readonly SceneObject body;
    private readonly SceneObject nearArm;
    private readonly SceneObject farArm;
    private readonly SceneObject nearLeg;
    private readonly SceneObject farLeg;
    private readonly SceneObject hair;

    public Walker(SceneObject parent)
    {
        var art = Art.Load("shell/walker");
        Root = parent.Add("Walker");
        Root.Add(art["shadow"]);
        body = Root.Add("Body");
        hair = body.Add(art["hair-back"]);
        farArm = body.Add(art["arm-far"]);
        farLeg = body.Add(art["leg-far"]);
        nearLeg = body.Add(art["leg-near"]);
        body.Add(art["dress"]);
        nearArm = body.Add(art["arm-near"]);
        Head = body.Add(art["head"]).At(Neck);
        Happy = Head.Add(art["happy"]).At(0, 0);
        Upset = Head.Add(art["upset"]).At(0, 0).Hidden();
        Grime = Head.Add(art["grime"]).At(0, 0).Hidden();
        Stride(0);
    }

    public SceneObject Root { get; }

    public SceneObject Head { get; }

    public SceneObject Happy { get; }

    public SceneObject Upset { get; }

    public SceneObject Grime { get; }

    /// <summary>Poses her after so many steps; at a whole number she stands.</summary>
    public void Stride(float steps)
    {
        // At 0.5 steps swing is 1: the legs stand at 20 and -20 degrees, the arms at -34 and 34,
        // and the body is 0.07 lower. At 1.5 swing is -1, so the legs change places and the arms
        // close to -4 and 4, but squaring makes the body dip again.
        var swing = float.SinPi(steps);
        (nearLeg.Angle, farLeg.Angle) = (swing * LegSwing, -swing * LegSwing);
        (nearArm.Angle, farArm.Angle) = (-ArmSpread - swing * ArmSwing, ArmSpread + swing * ArmSwing);
        body.LocalPosition = new Vector2(0, -swing * swing * Bounce);
    }

    /// <summary>
    /// The back hair is a child of the body, not of the head, so it must be turned along with it.
    /// </summary>
    public void TiltHead(float degrees) => hair.Angle = Head.Angle = degrees;
}
