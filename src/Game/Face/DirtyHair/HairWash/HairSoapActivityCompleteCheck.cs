using CalmClinic.Game.Face.Washing;

namespace CalmClinic.Game.Face.DirtyHair.HairWash;

/// <summary>Counts what the hair soap has covered.</summary>
public sealed class HairSoapActivityCompleteCheck : SoapActivityCompleteCheck;
