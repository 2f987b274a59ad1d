using CalmClinic.Game.Common.Strokes;

namespace CalmClinic.Game.Hand.Cream;

/// <summary>Draws a free-hand line for every press.</summary>
public sealed class DrawLineHandASMR(StrokePen pen) : FreehandStroke(pen);
