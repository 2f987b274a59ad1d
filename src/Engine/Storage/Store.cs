namespace CalmClinic.Engine.Storage;

/// <summary>The stored settings. A key holds one typed value; absent, or of another type, it reads as the fallback.</summary>
public static class Store
{
    private static SettingsStore Settings => World.Current.Settings;

    public static bool Has(string key) => Settings[key] is not null;

    public static int GetInt(string key, int fallback = 0) => Settings[key] as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Settings[key] as float? ?? fallback;

    public static string GetText(string key, string fallback = "") => Settings[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Settings[key] = value;

    public static void SetFloat(string key, float value) => Settings[key] = value;

    public static void SetText(string key, string value) => Settings[key] = value;

    public static void Delete(string key) => Settings[key] = null;

    public static void DeleteAll() => Settings.Clear();
}
