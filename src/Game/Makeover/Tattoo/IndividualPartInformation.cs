namespace CalmClinic.Game.Makeover.Tattoo;

/// <summary>One part of a design: its painter, and the inks that are offered for it.</summary>
public sealed record IndividualPartInformation(TattooPainter tattooPainter, IReadOnlyList<Colour> individualPartColors);
