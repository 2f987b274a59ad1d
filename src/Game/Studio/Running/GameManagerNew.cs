namespace CalmClinic.Game.Studio.Running;

/// <summary>What the studio's games tell each other. It lasts as long as the game and is never saved.</summary>
public sealed class GameManagerNew
{
    public static GameManagerNew Instance => PerGame<GameManagerNew>.Value;

    public int eyeSelectionInd { get; set; }

    /// <summary>The makeup scene is to go straight to dress-up.</summary>
    public bool isCallingDressUp { get; set; }

    public bool performedEyeMakeup { get; set; }

    /// <summary>The salon menu has started before.</summary>
    public bool CheckDialouge { get; set; }

    /// <summary>Kept here for the salon menu, whose own static is made of it.</summary>
    internal bool SelectionPending { get; set; }
}
