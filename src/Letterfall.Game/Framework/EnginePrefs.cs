/*
 * Stores settings through the host's preference store and reads whole files from the host's data
 * folder. The store has only text and int slots, so each richer type is turned into one of these
 * on writing and parsed back on reading. Numbers and dates go through the invariant culture, so a
 * value saved under one system language reads the same under another.
 */
namespace Letterfall.Game.Framework;

/// <summary>Typed access to the engine's preferences. Ints and bools use the int slot; everything else is text.</summary>
public static class EnginePrefs
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private static string savepath => Runtime.Host.DataFolder + "/";

    public static bool HasKey(string key) => Runtime.Preferences.HasKey(key);

    public static void DeleteKey(string key) => Runtime.Preferences.Delete(key);

    public static void DeleteAll() => Runtime.Preferences.DeleteAll();

    /// <summary>Writes now. The store also does that by itself at the end of each frame.</summary>
    public static void Save() => Runtime.Preferences.Save();

    public static void SetString(string key, string value) => Runtime.Preferences.SetString(key, value);

    public static string GetString(string key, string fallback = "") => Runtime.Preferences.GetString(key, fallback);

    public static void SetInt(string key, int value) => Runtime.Preferences.SetInt(key, value);

    public static int GetInt(string key, int fallback = 0) => Runtime.Preferences.GetInt(key, fallback);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Only 1 reads as true: a stored 0 or 2 gives false, and the fallback counts only when the key
    /// is absent.
    /// </summary>
    public static bool GetBool(string key, bool fallback = false) => HasKey(key) ? GetInt(key) == 1 : fallback;

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(Invariant));

    /// <summary>
    /// The fallback travels as text and is parsed back like a stored value. Text that is no number
    /// gives 0, not the fallback.
    /// </summary>
    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key, fallback.ToString(Invariant)), Invariant, out var value) ? value : 0;

    public static void SetDouble(string key, double value) => SetString(key, value.ToString("R", Invariant));

    /// <exception cref="FormatException">The stored text is neither empty nor a number.</exception>
    public static double GetDouble(string key, double fallback = 0) =>
        GetString(key, fallback.ToString("R", Invariant)) is { Length: > 0 } text ? double.Parse(text, Invariant) : 0;

    public static void SetLong(string key, long value) => SetString(key, value.ToString(Invariant));

    public static long GetLong(string key, long fallback = 0) =>
        long.TryParse(GetString(key, fallback.ToString(Invariant)), Invariant, out var value) ? value : 0;

    public static void SetDate(string key, DateTime value)
    {
        if (key.Length > 0)
        {
            // The invariant date text stops at whole seconds, so fractions of a second and the
            // DateTimeKind are lost.
            SetString(key, value.ToString(Invariant));
        }
    }

    public static void SetObject(string key, object? value)
    {
        if (key.Length > 0)
        {
            // Null is stored as empty text. The key then exists, but GetObject finds no object in
            // it and returns its fallback.
            SetString(key, value is null ? "" : Json.Write(value));
        }
    }

    public static T GetObject<T>(string key, T fallback)
        where T : class? => Json.TryRead<T>(GetString(key)) ?? fallback;

    public static bool HasFile(string name) => File.Exists(savepath + name);

    public static string LoadFile(string name) => File.ReadAllText(savepath + name);

    public static byte[] LoadFileByBytes(string name) => File.ReadAllBytes(savepath + name);
}
