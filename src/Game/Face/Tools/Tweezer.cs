using CalmClinic.Game.Common.Effects;
using CalmClinic.Game.Face.Records;
using static CalmClinic.Game.Face.Managers.FaceServices;

namespace CalmClinic.Game.Face.Tools;

/// <summary>The tweezer, which five treatments share.</summary>
public static class Tweezer
{
    public static Vector2 Rest { get; } = new(1.49f, -2.41f);

    public static FaceHairActivityData Data => gameManager.faceActivities.faceHairActivityData;

    public static SceneObject Tool => Data.tweezerTool;

    /// <summary>The front prong, shown while the tweezer is closed. What it picks up hangs from this.</summary>
    public static SceneObject Jaw => Tool.Child(0);

    public static void ComeIn() => Tool.PlayTween("Tweezer Comes In");

    public static void ComeOut() => Tool.PlayTween("Tweezer Comes Out");

    /// <summary>Ends the pulling clips, and hangs what was pulled out from the jaw.</summary>
    public static void Grip(SceneObject pulled)
    {
        pulled.StopClip();
        pulled.SetMasking(Masking.None).Reparent(Jaw);
        Tool.StopClip();
        Tool.Angle = 0;
        Particles.Sparkles.BurstAt(pulled.Position, 0.6f);
    }

    /// <summary>Sends it off, open and upright.</summary>
    public static void ResetTweezer()
    {
        ComeOut();
        ResetTweezerImages();
    }

    public static void ResetTweezerImages()
    {
        Tool.Angle = 0;
        Tool.Sprite = Data.tweezerUnSelectedSprite;
        Jaw.Hide();
    }
}
