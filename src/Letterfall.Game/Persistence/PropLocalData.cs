using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence;

/// <summary>A number of one prop: what the player holds, or what a reward gives.</summary>
public sealed class PropLocalData : SyncBase
{
    public const int CountColumn = 1;

    public PropLocalData() { }

    public PropLocalData(int id, int count) => (Id, Count) = (id, count);

    [Sync(0)] public int Id { get; set; }
    [Sync(CountColumn)] public int Count { get; set; }

    /// <summary>Calls no change callbacks.</summary>
    public void SetCount(int count) => Count = count;
}
