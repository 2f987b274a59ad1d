namespace CalmClinic.Game.Shell.Street;

/// <summary>The street to the clinic. The walker keeps her place on screen, and the houses slide by behind her.</summary>
public sealed record StreetSet(SceneObject Root, SceneObject Houses, Walker Walker)
{
    /// <summary>The steps that take her from the bakery to the clinic's door.</summary>
    public const int StepsToClinic = 16;

    private const float ClinicX = 11.2f;

    public static Art Art => Art.Load("shell/street");

    public static StreetSet Add(SceneObject parent)
    {
        var root = parent.Add("Street");
        root.Add(Art["sky"]);
        var set = new StreetSet(root, root.Add(Art["street"]), new Walker(root));
        set.Walker.Root.At(-1.2f, -4.25f).Scaled(0.82f);
        return set;
    }

    public void Walk(float steps)
    {
        Houses.LocalPosition = new Vector2(-ClinicX * steps / StepsToClinic, 0);
        Walker.Stride(steps);
    }
}
