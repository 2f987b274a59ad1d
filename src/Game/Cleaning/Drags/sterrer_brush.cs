using CalmClinic.Game.Cleaning.Chain;

namespace CalmClinic.Game.Cleaning.Drags;

/// <summary>The drag of the brush that carries the dye gel. It rests on its parent's origin.</summary>
public sealed class sterrer_brush : sterrer
{
    protected override void OnFirstFrame() => Owner.LocalPosition = Vector2.Zero;

    protected override void OnCreated() => rest = Vector2.Zero;

    protected override void OnPickedUp()
    {
        CareSounds.Play(CareSounds.Click);
        Hint?.Hide();
        Log.Info(Owner.Name);
    }
}
