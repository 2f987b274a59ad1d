using CalmClinic.Game.Common.Tools;

namespace CalmClinic.Game.Common.Treatments;

/// <summary>A picture on the tray that switches the real tool on. Its object stays on, so that its sound can finish.</summary>
public abstract class ToolIcon : TrayItem
{
    /// <summary>The tool, whatever its kind.</summary>
    public required SceneObject Needle { get; init; }

    public SceneObject? SelectIndication { get; init; }

    /// <summary>Switched on as the icon appears.</summary>
    public IReadOnlyList<SceneObject> glassWoundsSpriteMasks { get; init; } = [];

    protected override void OnFirstFrame()
    {
        foreach (var mask in glassWoundsSpriteMasks)
        {
            mask.Show();
        }

        SelectIndication?.Show();
    }

    protected override void Select()
    {
        SelectIndication?.Hide();
        Needle.Show();
    }

    protected override void Leave() => (Owner.Visual.Enabled, Owner.Collider.Enabled) = (false, false);
}
