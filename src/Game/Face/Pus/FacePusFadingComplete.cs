using CalmClinic.Game.Face.Gluing;

namespace CalmClinic.Game.Face.Pus;

/// <summary>Ends the pus pimples.</summary>
public sealed class FacePusFadingComplete : GlueFadingComplete;
