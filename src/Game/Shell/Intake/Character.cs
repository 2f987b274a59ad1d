/*
 * Names the speakers that Scenarios pairs as staff and patient and that DialoguesInformation
 * matches to a speech bubble.
 */
namespace CalmClinic.Game.Shell.Intake;

/// <summary>Who speaks a line of dialogue.</summary>
public enum Character
{
    Receptionist,
    StartingPatient,
    FootDoctor,
    HandDoctor,
    DandruffDoctor,
    FaceDoctor,
    FootPatient,
    HandPatient,
    DandruffPatient,
    FacePatient,
    DefaultDoctor,
    DefaultPatient,
}
