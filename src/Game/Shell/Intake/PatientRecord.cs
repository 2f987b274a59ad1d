namespace CalmClinic.Game.Shell.Intake;

/// <summary>The stored keys of the patient being taken in. They last for one intake.</summary>
public static class PatientRecord
{
    public const string Name = "PatientName";
    public const string Age = "PatientAge";
    public const string BloodGroup = "PatientBloodGroup";

    private static readonly string[] Keys = [Name, Age, BloodGroup];

    public static bool IsComplete => Keys.All(key => Store.GetText(key).Length > 0);

    public static void Clear() => Array.ForEach(Keys, Store.Delete);
}
