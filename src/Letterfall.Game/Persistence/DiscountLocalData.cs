using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence;

/// <summary>The periods of one discount that the player holds, and when the first began: empty until it has.</summary>
public sealed class DiscountLocalData : SyncBase
{
    public DiscountLocalData() { }

    public DiscountLocalData(int id, int count) => (Id, Count) = (id, count);

    [Sync(0)] public int Id { get; set; }
    [Sync(1)] public int Count { get; set; }
    [Sync(2)] public string BeginTime { get; set; } = "";

    public void AddCount(int count) => Count += count;

    public void TimeUp() => (Count, BeginTime) = (0, "");

    public override string ToString() => $"Id = {Id}, Count = {Count}, {BeginTime}";
}
