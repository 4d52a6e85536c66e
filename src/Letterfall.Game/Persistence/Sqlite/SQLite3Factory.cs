using Letterfall.Engine.Storage;

namespace Letterfall.Game.Persistence.Sqlite;

/// <summary>Makes the database files ready in the data folder, and opens them.</summary>
public static class SQLite3Factory
{
    /// <summary>Every page size is a multiple of this, and so is the length of every whole database.</summary>
    private const int SmallestPage = 512;

    /// <summary>
    /// Opens the data folder's copy of a shipped database, copying it there first when it is missing or damaged.
    /// </summary>
    /// <param name="InNeedCheck">Also replace a sound copy whose MD5 is not that of the shipped version.</param>
    public static SQLite3Operate OpenToRead(string InDbName, bool InNeedCheck)
    {
        var path = Path.Combine(Runtime.Host.DataFolder, InDbName);
        var shipped = Path.Combine(Runtime.Host.AssetFolder, InDbName);
        try
        {
            if (File.Exists(shipped) && !CanKeepCopy())
            {
                AtomicFile.Copy(shipped, path);
            }
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"{InDbName} could not be copied to the data folder, and is read where it is: {exception.Message}");
            return OpenToRead(shipped);
        }

        return OpenToRead(path);

        bool CanKeepCopy() => File.Exists(path) && (InNeedCheck ? IsCurrent(path, InDbName) : IsSound(path, shipped));
    }

    public static SQLite3Operate OpenToRead(string InDbPath) => new(InDbPath, SQLite3OpenFlags.ReadOnly);

    /// <summary>
    /// Opens or creates a database in the data folder. A damaged one is set aside for a new one. One that merely cannot be read
    /// just now is left untouched and closed, so that nobody takes it for empty and overwrites it.
    /// </summary>
    public static SQLite3Operate OpenToWrite(string InDbName)
    {
        var path = Path.Combine(Runtime.Host.DataFolder, InDbName);
        var database = OpenToWriteSpecialFile(path);
        var state = IsEmptied(path) ? SQLite3Result.Corrupt : database.CheckIntegrity();
        if (state is SQLite3Result.Corrupt or SQLite3Result.NonDBFile)
        {
            database.CloseDb();
            if (SetAside(path))
            {
                database = OpenToWriteSpecialFile(path);
                state = database.CheckIntegrity();
            }
        }

        if (state != SQLite3Result.OK)
        {
            Log.Error($"{InDbName} cannot be used ({state}). Progress will not be saved.");
            database.CloseDb();
            return database;
        }

        // A write then only appends to a log and does not wait for the disk, so it does not stall a frame.
        database.Exec("PRAGMA synchronous = NORMAL");
        database.CheckExists("PRAGMA journal_mode = WAL");
        return database;
    }

    public static SQLite3Operate OpenToWriteSpecialFile(string InDbPath) =>
        new(InDbPath, SQLite3OpenFlags.ReadWrite | SQLite3OpenFlags.Create);

    /// <summary>SQLite would take an empty file for a new one, and delete the write-ahead log beside it.</summary>
    private static bool IsEmptied(string path) =>
        new FileInfo(path) is { Exists: true, Length: 0 } && new FileInfo(path + "-wal") is { Exists: true, Length: > 0 };

    private static bool IsCurrent(string path, string name) =>
        Runtime.Assets.Load<SQLite3Version>(SQLite3Version.AssetName)?.GetMD5byName(name) == MD5Utility.GetFileMD5(path);

    /// <summary>Comparing bytes is much quicker than SQLite's own check, which only a copy that differs has to pass.</summary>
    private static bool IsSound(string path, string shipped)
    {
        var length = new FileInfo(path).Length;
        if (length == new FileInfo(shipped).Length && SameBytes(path, shipped))
        {
            return true;
        }

        var database = OpenToRead(path);
        var sound = length > 0 && length % SmallestPage == 0 && database.CheckIntegrity() == SQLite3Result.OK;
        database.CloseDb();
        if (!sound)
        {
            Log.Warning($"{Path.GetFileName(path)} is damaged, and is copied afresh.");
        }

        return sound;
    }

    private static bool SameBytes(string first, string second)
    {
        using FileStream one = File.OpenRead(first), other = File.OpenRead(second);
        Span<byte> ours = new byte[1 << 16], theirs = new byte[1 << 16];
        while (one.Read(ours) is > 0 and var count)
        {
            other.ReadExactly(theirs[..count]);
            if (!ours[..count].SequenceEqual(theirs[..count]))
            {
                return false;
            }
        }

        return true;
    }

    private static bool SetAside(string path)
    {
        try
        {
            var aside = AtomicFile.SetAside(path);

            // The write-ahead log may hold the latest progress, and must not be replayed into the new file.
            if (File.Exists(path + "-wal"))
            {
                File.Move(path + "-wal", aside + "-wal", overwrite: true);
            }

            Log.Error($"{Path.GetFileName(path)} is not a readable database. It is kept as {aside}, and a new one is made.");
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"{Path.GetFileName(path)} is damaged and could not be set aside: {exception.Message}");
            return false;
        }
    }
}
