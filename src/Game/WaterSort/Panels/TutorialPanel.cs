namespace CalmClinic.Game.WaterSort.Panels;

/// <summary>The panel that holds the first level's instruction.</summary>
public sealed class TutorialPanel : ShowHidable;
