namespace CalmClinic.Engine.Services;

/// <summary>Hands pictures to the player.</summary>
public interface IShare
{
    /// <summary>A folder where the player can find saved pictures. It may not exist yet.</summary>
    string PhotoFolder { get; }

    /// <summary>Offers a saved file to the player; on a desktop, by opening its folder.</summary>
    void Share(string path, string subject, string text);
}
