namespace CalmClinic.Game.Makeover.Pedicure;

/// <summary>The pose of one toe's nail, in the foot's space. Nails are drawn pointing down, at the big toe's size.</summary>
public sealed record Toe(Vector2 Place, float Angle, float Size)
{
    public static IReadOnlyList<Toe> All { get; } =
    [
        new(new(-1.76f, -3.66f), -2, 1.12f),
        new(new(-0.41f, -3.72f), 2, 0.72f),
        new(new(0.6f, -3.36f), 5, 0.67f),
        new(new(1.5f, -2.85f), 8, 0.6f),
        new(new(2.28f, -2.14f), 11, 0.53f),
    ];

    /// <summary>Adds a holder with the same picture on every toe.</summary>
    public static SceneObject AddRow(SceneObject foot, string name, Sprite nail, Action<SceneObject>? each = null)
    {
        var row = foot.Add(name);
        foreach (var toe in All)
        {
            var item = row.Add(nail).At(toe.Place).Turned(toe.Angle).Scaled(toe.Size);
            each?.Invoke(item);
        }

        return row;
    }
}
