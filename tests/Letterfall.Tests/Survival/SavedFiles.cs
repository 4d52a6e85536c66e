using System.Buffers.Binary;
using Letterfall.Engine.Storage;

namespace Letterfall.Tests.Survival;

/// <summary>
/// The player's files as a kill would leave them. Unlike <c>Kill()</c>, this gives SQLite no chance to tidy up.
/// </summary>
internal sealed record SavedFiles(byte[] Database, byte[] WriteAheadLog, byte[] Preferences)
{
    private const int LogHeaderLength = 32;
    private const int PageHeaderLength = 24;

    private static readonly string[] Names = [DatabaseName.Player, DatabaseName.Player + "-wal", PreferenceStore.FileName];

    public static SavedFiles Of(TemporaryFolder folder)
    {
        var contents =
            Array.ConvertAll(Names, name => File.Exists(folder.File(name)) ? File.ReadAllBytes(folder.File(name)) : []);
        return new SavedFiles(contents[0], contents[1], contents[2]);
    }

    public bool IsSameAs(SavedFiles other) =>
        WriteAheadLog.AsSpan().SequenceEqual(other.WriteAheadLog) && Preferences.AsSpan().SequenceEqual(other.Preferences);

    /// <summary>
    /// What a kill leaves after each commit on the way to a later state, while the preferences are still these.
    /// </summary>
    public IEnumerable<SavedFiles> CommitsUpTo(SavedFiles later)
    {
        var log = later.WriteAheadLog;
        var entryLength = PageHeaderLength + BinaryPrimitives.ReadInt32BigEndian(log.AsSpan(8));
        for (var start = Math.Max(WriteAheadLog.Length, LogHeaderLength); start < log.Length; start += entryLength)
        {
            // Only the last page of a commit gives the database's size.
            if (BitConverter.ToInt32(log, start + 4) != 0)
            {
                yield return this with { WriteAheadLog = log[..(start + entryLength)] };
            }
        }
    }

    public void CopyTo(TemporaryFolder folder)
    {
        foreach (var (name, content) in Names.Zip([Database, WriteAheadLog, Preferences]).Where(file => file.Second.Length > 0))
        {
            File.WriteAllBytes(folder.File(name), content);
        }
    }

    /// <summary>Starts a game on a copy of these files.</summary>
    public TestGame Resume(Settings? settings = null)
    {
        var game = new TestGame { Settings = settings ?? new() };
        CopyTo(game.DataFolder);
        game.Start();
        return game;
    }
}
