using System.Diagnostics.CodeAnalysis;

namespace Letterfall.Game.Persistence;

// The preferences of the player database, which are apart from the engine's. A key is used with one type only, because
// setting it writes its whole row.
public sealed partial class DataManager
{
    public int GetInt(string key, int fallback = 0) => Preference(key)?.GetInt() ?? fallback;

    public bool GetBool(string key, bool fallback = false) => Preference(key)?.GetBool() ?? fallback;

    [return: NotNullIfNotNull(nameof(fallback))]
    public string? GetString(string key, string? fallback = null) => Preference(key)?.GetString() ?? fallback;

    public void SetInt(string key, int value) => LocalSQLite3Operate.UpdateOrInsert(new PlayerPrefsData(key).SetInt(value));

    public void SetBool(string key, bool value) => LocalSQLite3Operate.UpdateOrInsert(new PlayerPrefsData(key).SetBool(value));

    public void SetString(string key, string value) =>
        LocalSQLite3Operate.UpdateOrInsert(new PlayerPrefsData(key).SetString(value));

    public void AddInt(string key, int amount) => SetInt(key, GetInt(key) + amount);

    private PlayerPrefsData? Preference(string key) =>
        LocalSQLite3Operate.SelectTByKeyValue<PlayerPrefsData>(nameof(PlayerPrefsData.PrefsKey), key);
}
