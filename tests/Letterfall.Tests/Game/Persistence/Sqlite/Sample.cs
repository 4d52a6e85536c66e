using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Tests.Game.Persistence.Sqlite;

/// <summary>A record with a column of every kind that can be read back, and one property that is not a column.</summary>
public sealed class Sample : SyncBase
{
    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int Id { get; set; }
    [Sync(1)] public string Text { get; set; } = "";
    [Sync(2)] public bool Flag { get; set; }
    [Sync(3)] public long Big { get; set; }
    [Sync(4)] public float Ratio { get; set; }
    [Sync(5)] public double Exact { get; set; }
    [Sync(6)] public char Letter { get; set; } = 'a';
    [Sync(7)] public int[][][]? Lists { get; set; }

    public int InMemory { get; set; }
}
