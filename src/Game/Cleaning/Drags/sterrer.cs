using CalmClinic.Game.Cleaning.Chain;

namespace CalmClinic.Game.Cleaning.Drags;

/// <summary>The chain's plain drag: the tool's pivot sits under the pointer, and a release puts it back at once.</summary>
public class sterrer : Component, ITakesDrag
{
    public static readonly Vector2 default_position_CottonSwab = new(1.6f, -2.1f);
    public static readonly Vector2 default_position_sYRINGE = new(2.4f, -2);
    public static readonly Vector2 default_position_ContactLenseSolBottle = new(-1.19f, -2.29f);

    /// <summary>The local position after a release; without one the tool goes back to where it was created.</summary>
    public Vector2? rest;

    private Vector2 _startPosition;

    public bool _isDraging { get; private set; }

    /// <summary>The first child, which is the tool's hint; on a syringe it is the plunger, and stays.</summary>
    protected SceneObject? Hint => Owner.ChildCount > 0 && Owner.Tag != "Syringe2" ? Owner.Child(0) : null;

    public void OnPress()
    {
        if (!setting_panel.Setting_panel_open)
        {
            _isDraging = true;
            OnPickedUp();
        }
    }

    public void OnDrag()
    {
        if (_isDraging && !setting_panel.Setting_panel_open)
        {
            Follow();
        }
    }

    public void OnRelease()
    {
        if (_isDraging && !setting_panel.Setting_panel_open)
        {
            LetGo();
            PutBack();
        }
    }

    /// <summary>Takes the tool out of the player's hand where it is, for a clip or a tween to move.</summary>
    public void LetGo() => _isDraging = false;

    protected virtual void OnPickedUp()
    {
        Log.Info("int theh mousedown..");
        Hint?.Hide();
    }

    protected virtual void Follow() => Owner.Position = Pointer.World;

    protected virtual void PutBack()
    {
        Owner.LocalPosition = rest ?? _startPosition;
        if (Owner.Tag == "eyeswab2")
        {
            Hint?.Show();
        }
    }

    protected override void OnCreated()
    {
        Owner.Collider.Enabled = true;
        _startPosition = Owner.LocalPosition;
    }

    protected override void OnDisabled() => LetGo();
}
