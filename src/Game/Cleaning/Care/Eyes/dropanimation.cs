namespace CalmClinic.Game.Cleaning.Care.Eyes;

/// <summary>Sits on the drop bottle and answers its clips' events: the falling drops, the dirt that they loosen, the end.</summary>
public sealed class dropanimation : Component
{
    public const string FallClip = "Fall";
    public const float DropAngle = 90;
    public const float DropScale = 1.3f;
    public static readonly Vector2 LeftDropStart = new(-0.768f, 1.181f);
    public static readonly Vector2 RightDropStart = new(0.92f, 1.33f);

    private const float ResetSeconds = 8;

    public required SceneObject drop;
    public required SceneObject drop2;
    public required SceneObject eyedirt;
    public required SceneObject eyedirt2;

    public void playdrop() => Drip(drop, After_animation_played);

    public void playdrop2()
    {
        Log.Info("playdrop2() called");
        Drip(drop2, After_animation_played2);
    }

    public void After_animation_played() => Reset(drop, LeftDropStart);

    public void After_animation_played2() => Reset(drop2, RightDropStart);

    public void playeyedirt() => eyedirt.Show();

    public void playeyedirt2() => eyedirt2.Show();

    public void animationcompleted()
    {
        Owner.Collider.Enabled = true;
        Owner.Animator.Enabled = false;
    }

    private static void Reset(SceneObject fallen, Vector2 start)
    {
        fallen.Animator.Enabled = false;
        Log.Info("playdrop() called");
        fallen.At(start).Turned(DropAngle).Scaled(DropScale).Hide();
    }

    private void Drip(SceneObject falling, Action reset)
    {
        // The same drop falls again for the lens solution: its fall starts over, or it would stand at the end of the last one,
        // faded out.
        falling.Animator.Play(FallClip);
        falling.Animator.Enabled = true;
        falling.Show();
        After(ResetSeconds, reset);
    }
}
