/*
 * Checks what the factory does with a database file it finds in the data folder. A damaged copy of
 * a shipped database is overwritten with the shipped bytes, and a sound but different one only
 * when the version is checked. A damaged player database is kept under another name, as there is
 * no shipped file to restore it from. The tests prepare a file, often through Damage, open it, and
 * compare whole files.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Tests.Game.Persistence.Sqlite;

public class SQLite3FactoryTests
{
    public static TheoryData<string> Damages => ["halved", "noise", "noise after the first page"];

    /// <summary>
    /// Read anew on each use. This matters because Damage can overwrite the array it is given.
    /// </summary>
    private static byte[] Shipped => File.ReadAllBytes(Path.Combine(Runtime.Host.AssetFolder, DatabaseName.Static));

    [Theory]
    [InlineData("emptied")]
    [InlineData("one byte short")]
    [MemberData(nameof(Damages))]
    public void A_damaged_copy_is_replaced(string damage)
    {
        using var host = TestHost.Empty();
        var copy = host.DataFolder.File(DatabaseName.Static);
        File.WriteAllBytes(copy, Damage(Shipped, damage));

        SQLite3Factory.OpenToRead(DatabaseName.Static, false).CloseDb();

        Assert.Equal(Shipped, File.ReadAllBytes(copy));
    }

    [Fact]
    public void A_sound_copy_is_replaced_only_when_its_version_is_checked()
    {
        using var host = TestHost.Empty();
        var copy = host.DataFolder.File(DatabaseName.Static);
        // A sound database with other content, so only the version check can find it out of date.
        var older = SQLite3Factory.OpenToWriteSpecialFile(copy);
        older.CreateTable<Sample>();
        older.CloseDb();

        SQLite3Factory.OpenToRead(DatabaseName.Static, false).CloseDb();
        Assert.NotEqual(Shipped, File.ReadAllBytes(copy));

        SQLite3Factory.OpenToRead(DatabaseName.Static, true).CloseDb();
        Assert.Equal(Shipped, File.ReadAllBytes(copy));

        // An old time serves as a mark: writing the file again would change it, so an unchanged
        // time shows that a current copy is left alone.
        File.SetLastWriteTimeUtc(copy, DateTime.UnixEpoch);
        SQLite3Factory.OpenToRead(DatabaseName.Static, true).CloseDb();
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(copy));
    }

    [Fact]
    public void A_database_that_is_not_shipped_fails_to_open()
    {
        using var host = TestHost.Empty();

        // Failure shows as a zero handle and two log lines, not as an exception.
        Assert.Equal(0, SQLite3Factory.OpenToRead("Missing.db", false).Handle);
        Assert.Equal(["unable to open database file", "Database failed to open."], host.Log.Errors);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_player_database_is_kept_aside_and_a_new_one_made(string damage)
    {
        using var host = TestHost.Empty();
        var path = host.DataFolder.File(DatabaseName.Player);
        var database = SQLite3Factory.OpenToWrite(DatabaseName.Player);
        PlayerDatabase.Create(database);
        database.CloseDb();
        var damaged = Damage(File.ReadAllBytes(path), damage);
        File.WriteAllBytes(path, damaged);

        database = SQLite3Factory.OpenToWrite(DatabaseName.Player);

        // Creating the table succeeds only where it does not exist yet, so this shows that the
        // opened database is a new one.
        Assert.True(database.CreateTable<PlayerData>());
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));
        Assert.Contains("Dynamic.db.damaged", Assert.Single(host.Log.Errors));
        database.CloseDb();
    }

    private static byte[] Damage(byte[] file, string damage)
    {
        switch (damage)
        {
            case "emptied":
                return [];
            case "halved":
                return file[..(file.Length / 2)];
            case "one byte short":
                return file[..^1];
            default:
                // The fixed seed gives the same noise on each run. Starting at 4096, the default
                // page size of SQLite, leaves the file header readable, so the damage lies deeper.
                // The file must be at least that long, and the caller's array is changed.
                new Random(1).NextBytes(file.AsSpan(damage == "noise" ? 0 : 4096));
                return file;
        }
    }
}
