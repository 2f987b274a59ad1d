namespace CalmClinic.Game.Common.Ui;

/// <summary>The colours that buttons come in. Teal goes on, coral closes or leaves, and cream is the quiet choice.</summary>
public enum Tone
{
    Teal,
    Coral,
    Gold,
    Lilac,
    Sky,
    Cream,
}
