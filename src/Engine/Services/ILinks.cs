namespace CalmClinic.Engine.Services;

/// <summary>Opens web and store addresses outside the game.</summary>
public interface ILinks
{
    void Open(string address);
}
