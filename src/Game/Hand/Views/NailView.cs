namespace CalmClinic.Game.Hand.Views;

/// <summary>The hand with its nails towards the player: an opening view, and the close-up that a nail activity fades to.</summary>
public sealed class NailView
{
    public static readonly IReadOnlyList<Colour> Polishes = ["#F2456B", "#FF8FB5", "#FF9A4D", "#22B3A6", "#5F9DF0", "#9B6FE0"];

    /// <summary>Where the nails lie on the hand's drawing, from the thumb to the little finger.</summary>
    public static readonly IReadOnlyList<Placement> Beds =
    [
        new(new(-2.195f, 0.82f), 16.7f, new(1.23f)),
        new(new(-1.151f, 3.516f), 4, new(1.12f)),
        new(new(0.12f, 4.02f), 0, new(1.15f)),
        new(new(1.351f, 3.65f), -3.4f, new(1.09f)),
        new(new(2.364f, 2.601f), -6.6f, new(0.95f)),
    ];

    private NailView(SceneObject scene, Patient patient, Vector2 at, float scale)
    {
        var hand = patient.Load("nail-hand")["hand"];
        Root = scene.Add("Nail view").Hidden();
        Opening = Root.Add("Opening view");
        Opening.AddRoom();
        Opening.Add(hand).At(0.05f, -0.6f).Scaled(1.02f);
        Hand = Root.Add(hand).At(at).Scaled(scale).Ordered(HandArt.SkinOrder).View;
        Hand.Enabled = false;
        Nails = Root.Add("Nails").At(at).Scaled(scale).Hidden();
        Nails.AddRoom().At(0, 0.75f);
    }

    public SceneObject Root { get; }

    public SceneObject Opening { get; }

    public SpriteView Hand { get; }

    /// <summary>Holds whatever lies on the close-up, in the space of the hand's drawing.</summary>
    public SceneObject Nails { get; }

    public static NailView ForCare(SceneObject scene, Patient patient)
    {
        var view = new NailView(scene, patient, new(-0.02f, -3.7f), 1.3f);
        AddLayer(view.Opening.Child("hand"), "long");
        return view;
    }

    public static NailView ForDecoration(SceneObject scene, Patient patient) => new(scene, patient, new(0, -0.1f), 1);

    /// <summary>Adds a container with that sprite on each of the five nail beds.</summary>
    public static SceneObject AddLayer(SceneObject hand, string sprite, Action<SceneObject>? each = null) =>
        hand.AddGroup(sprite, Beds.Select(_ => HandArt.Nails[sprite]), nail => nail.Named("Nail")).Also(layer =>
        {
            foreach (var (nail, bed) in layer.Children.Zip(Beds))
            {
                (nail.LocalPosition, nail.Angle, nail.Scale) = bed;
                each?.Invoke(nail);
            }
        });
}
