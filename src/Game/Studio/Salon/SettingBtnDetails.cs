namespace CalmClinic.Game.Studio.Salon;

/// <summary>The two faces of a switch in the salon's settings.</summary>
public sealed record SettingBtnDetails(SceneObject onBtn, SceneObject offBtn);
