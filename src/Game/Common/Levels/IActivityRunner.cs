namespace CalmClinic.Game.Common.Levels;

/// <summary>What a tool needs of its level: somebody to tell that the activity is done.</summary>
public interface IActivityRunner
{
    void EndActivity();
}
