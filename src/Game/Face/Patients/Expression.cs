using CalmClinic.Game.Face.Managers;

namespace CalmClinic.Game.Face.Patients;

/// <summary>The patient's face at work: she blinks, shuts her eyes against foam and water, and smiles when it is all over.</summary>
public sealed class Expression(SceneObject lids, SceneObject smile) : FaceManager<Expression>
{
    private const float SecondsBetweenBlinks = 3.6f;
    private const float BlinkSeconds = 0.14f;

    private float sinceBlink;

    public static Expression Instance => Published;

    public bool EyesShut { get; set; }

    public void Smile() => smile.Show();

    protected override void OnFrame()
    {
        sinceBlink = (sinceBlink + Clock.Delta) % SecondsBetweenBlinks;
        lids.Active = EyesShut || sinceBlink > SecondsBetweenBlinks - BlinkSeconds;
    }
}
