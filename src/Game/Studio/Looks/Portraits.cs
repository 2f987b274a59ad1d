namespace CalmClinic.Game.Studio.Looks;

/// <summary>Puts the studio's people together from their layers.</summary>
public static class Portraits
{
    /// <summary>The size of the head on the full figure.</summary>
    private const float HeadScale = 0.38f;

    private const float HeadTilt = 5;

    private static Vector2 HeadOnFigure => new(-0.08f, 2.8f);

    /// <summary>The centre of the eye on the right of the picture; the other mirrors it.</summary>
    public static Vector2 EyeOnHead => new(1.1f, 0);

    extension(SceneObject parent)
    {
        /// <summary>Adds the heroine's head and shoulders, about the middle of her face.</summary>
        public SceneObject AddBust(int hair, params string[] extras) => parent.AddGroup(
            "Bust",
            [
                .. Layers(StudioArt.Heroine, $"hair-back-{hair}", "bust", "top", "head", "eyes-open", "smile", $"hair-{hair}"),
                .. Layers(StudioArt.Heroine, extras),
            ]);

        /// <summary>Poses this object as the head of a full figure.</summary>
        public SceneObject OnFigure() => parent.At(HeadOnFigure).Scaled(HeadScale).Turned(HeadTilt);

        /// <summary>Adds a whole dressed figure that blinks, about her waist.</summary>
        public SceneObject AddFigure(int hair, string outfit, int shoes, int tone = 0)
        {
            var (figure, face) = (parent.Add("Figure"), StudioArt.Heroine.Toned(tone));
            figure.Add(face[$"hair-back-{hair}"]).OnFigure();
            figure.AddGroup("Body", Layers(StudioArt.Wardrobe.Toned(tone), "figure", $"shoes-{shoes}", outfit, "arms"));
            var head = figure.AddGroup("Head", Layers(face, "head", "eyes-open", "eyes-closed", "smile", $"hair-{hair}"));
            head.OnFigure().Animated(Blink(head.Child("eyes-open"), head.Child("eyes-closed"), 2.6f + hair * 0.3f));
            return figure;
        }
    }

    public static Clip Blink(SceneObject open, SceneObject closed, float period) => new Clip("Blink", period).Looping().Drive(time =>
    {
        closed.View.Enabled = time > period - 0.18f;
        open.View.Enabled = !closed.View.Enabled;
    });

    public static IEnumerable<Sprite> Layers(Art art, params string[] names) => names.Select(name => art[name]);
}
