/*
 * Holds one shuffle step as five ints, synced by position.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>How a shuffle changes the board's make-up, by how often the level was shuffled.</summary>
public sealed class LevelShuffleConfig : SyncBase
{
    public LevelShuffleConfig() { }

    /// <summary>
    /// Sync indices follow the parameters: shuffleUseTimes 1, mapStep 2, reverseMulti 3 and
    /// addAnswerCount 4. All are ints, so the compiler can't catch a changed order in the list.
    /// </summary>
    public LevelShuffleConfig(int id, int shuffleUseTimes, int mapStep, int reverseMulti, int addAnswerCount) =>
        OnSyncAll([id, shuffleUseTimes, mapStep, reverseMulti, addAnswerCount]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int Id { get; set; }
    [Sync(1)] public int ShuffleUseTimes { get; set; }
    [Sync(2)] public int MapStep { get; set; }
    [Sync(3)] public int ReverseMulti { get; set; }
    [Sync(4)] public int AddAnswerCount { get; set; }
}

public enum LevelShuffleConfigEnum { Id, ShuffleUseTimes, MapStep, ReverseMulti, AddAnswerCount }
