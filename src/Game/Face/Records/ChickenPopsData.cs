namespace CalmClinic.Game.Face.Records;

/// <summary>A chicken pop: its halo, the mark that it leaves, and the blister.</summary>
public sealed record ChickenPopsData(SceneObject firstLayer, SceneObject secondLayer, SceneObject thirdLayer);
