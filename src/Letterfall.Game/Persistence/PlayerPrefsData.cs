/*
 * Stores one named preference in a row with a number column and a text column, and converts other
 * types to and from these two. The getters do not check which setter was used, so a key must be
 * read as the type it was written as. Setters change only this record; saving it is up to the
 * caller.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence;

/// <summary>One preference. Numbers and bools share a column, as do texts and times. Each setter returns the record.</summary>
public sealed class PlayerPrefsData : SyncBase
{
    /// <summary>
    /// Subtracting dates ignores their kind, so times are stored as wall-clock seconds with no time
    /// zone conversion.
    /// </summary>
    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Local);

    public PlayerPrefsData() { }

    public PlayerPrefsData(string key) => PrefsKey = key;

    [Sync(0)] public string PrefsKey { get; set; } = "";
    [Sync(1)] public double NumValue { get; set; }
    [Sync(2)] public string TextValue { get; set; } = "";

    public int GetInt() => (int)Math.Round(NumValue);

    public long GetLong() => (long)Math.Round(NumValue);

    public float GetFloat() => (float)NumValue;

    public double GetDouble() => NumValue;

    /// <summary>
    /// SetBool writes 1 or 0; a negative number also reads as false.
    /// </summary>
    public bool GetBool() => NumValue > double.Epsilon;

    public string GetString() => TextValue;

    public DateTime GetDateTime() => Epoch.AddSeconds(CommonMethod.TryParseLong(TextValue));

    public PlayerPrefsData SetInt(int value) => SetDouble(value);

    /// <summary>
    /// A double holds whole numbers exactly up to 2^53.
    /// </summary>
    public PlayerPrefsData SetLong(long value) => SetDouble(value);

    public PlayerPrefsData SetFloat(float value) => SetDouble(value);

    public PlayerPrefsData SetBool(bool value) => SetDouble(value ? 1 : 0);

    /// <summary>
    /// Rounds to whole seconds: 1970-01-01 00:01:30 becomes "90", which GetDateTime adds back to
    /// Epoch.
    /// </summary>
    public PlayerPrefsData SetDateTime(DateTime value) =>
        SetString(((long)Math.Round((value - Epoch).TotalSeconds)).ToString(CultureInfo.InvariantCulture));

    public PlayerPrefsData SetDouble(double value)
    {
        NumValue = value;
        return this;
    }

    public PlayerPrefsData SetString(string value)
    {
        TextValue = value;
        return this;
    }
}
