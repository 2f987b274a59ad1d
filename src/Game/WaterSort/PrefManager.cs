/*
 * Passes the puzzle's settings to the common Store under the caller's keys, and adds flags on top
 * of its integers.
 */
namespace CalmClinic.Game.WaterSort;

/// <summary>The stored settings, with flags kept as 1 and 0.</summary>
public static class PrefManager
{
    public static void SetInt(string key, int val) => Store.SetInt(key, val);

    public static int GetInt(string key, int defVal = 0) => Store.GetInt(key, defVal);

    public static void SetString(string key, string val) => Store.SetText(key, val);

    public static string GetString(string key, string def = "") => Store.GetText(key, def);

    public static void SetBool(string key, bool val) => SetInt(key, val ? 1 : 0);

    /// <summary>
    /// The default takes the same route as a stored flag, as 1 or 0. Any stored number other than 1
    /// reads as false.
    /// </summary>
    public static bool GetBool(string key, bool def = false) => GetInt(key, def ? 1 : 0) == 1;

    public static bool HasKey(string key) => Store.Has(key);

    public static void Clear() => Store.DeleteAll();
}
