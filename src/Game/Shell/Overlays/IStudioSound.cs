namespace CalmClinic.Game.Shell.Overlays;

/// <summary>The studio's own sound player, as the settings popup sees it. It publishes itself in <see cref="Live{T}"/>.</summary>
public interface IStudioSound
{
    bool isSoundMute { get; set; }

    bool isVibrationActive { get; set; }

    void BgController(bool play);
}
