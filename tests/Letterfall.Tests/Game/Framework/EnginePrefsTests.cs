/*
 * Checks that EnginePrefs brings typed values back after a restart, and what its getters return
 * for keys that are missing or hold something unfit. The getters do not agree on bad values, and
 * the second test pins down those differences.
 */
namespace Letterfall.Tests.Game.Framework;

public class EnginePrefsTests
{
    [Fact]
    public void Every_kind_of_value_comes_back_after_a_restart()
    {
        using var host = TestHost.Empty();
        EnginePrefs.SetBool("bool", true);
        EnginePrefs.SetFloat("float", 0.1f);
        EnginePrefs.SetDouble("double", 1 / 3.0);
        EnginePrefs.SetLong("long", long.MinValue);
        EnginePrefs.SetDate("date", new DateTime(2026, 3, 2, 10, 4, 5));
        EnginePrefs.SetObject("object", new List<int> { 1, 2 });

        // From here on the values must come from storage and not from memory.
        host.Restart();

        Assert.True(EnginePrefs.GetBool("bool"));
        // The default 9 differs from the stored value, so falling back to it would be noticed.
        Assert.Equal(0.1f, EnginePrefs.GetFloat("float", 9));
        Assert.Equal(1 / 3.0, EnginePrefs.GetDouble("double"));
        Assert.Equal(long.MinValue, EnginePrefs.GetLong("long"));
        // Dates are kept as text with the month first; 2 March tells the two orders apart.
        Assert.Equal("03/02/2026 10:04:05", EnginePrefs.GetString("date"));
        Assert.Equal([1, 2], EnginePrefs.GetObject<List<int>>("object", []));
    }

    [Fact]
    public void A_missing_key_gives_the_default_and_a_bad_value_gives_zero()
    {
        using var host = TestHost.Empty();
        EnginePrefs.SetInt("two", 2);
        EnginePrefs.SetString("bad", "x");
        EnginePrefs.SetObject("empty", null);

        // A stored 2 reads as false even though the default is true.
        Assert.Equal((true, false), (EnginePrefs.GetBool("no", true), EnginePrefs.GetBool("two", true)));
        Assert.Equal((9f, 9L), (EnginePrefs.GetFloat("no", 9), EnginePrefs.GetLong("no", 9)));
        // The default is for missing keys only. Text that is no number gives 0 here, while
        // GetDouble throws for it and gives 0 for a stored null.
        Assert.Equal((0f, 0L), (EnginePrefs.GetFloat("bad", 9), EnginePrefs.GetLong("bad", 9)));
        Assert.Equal(0, EnginePrefs.GetDouble("empty", 9));
        Assert.Throws<FormatException>(() => EnginePrefs.GetDouble("bad"));
        Assert.All(["no", "bad", "empty"], key => Assert.Equal([7], EnginePrefs.GetObject<List<int>>(key, [7])));
    }
}
