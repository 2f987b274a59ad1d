namespace CalmClinic.Game.Common.Tools;

/// <summary>The tweezer that answers the nail events of the foot's clips. It publishes itself in <see cref="Live{T}"/>.</summary>
public interface INailTweezer
{
    /// <summary>The tweezer has closed on a piece of nail.</summary>
    void NailCollectMain();

    /// <summary>The tweezer has opened over a slot.</summary>
    void NailDropMain();
}
