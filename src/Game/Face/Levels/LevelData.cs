namespace CalmClinic.Game.Face.Levels;

/// <summary>A patient and her treatments in playing order. Progress is never reset within a scene, so no kind is listed twice.</summary>
public sealed record LevelData(int characterNumber, params IReadOnlyList<Face_Activities> toolsList);
