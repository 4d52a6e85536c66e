using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Meta.Achievements;

/// <summary>A medal that the player holds. Its id is that of a <see cref="BadgeConfig"/>.</summary>
public sealed class MedalOwned : SyncBase
{
    public MedalOwned() { }

    public MedalOwned(int id, int count, string pickTime, string extral) =>
        (Id, Count, PickTime, Extral) = (id, count, pickTime, extral);

    [Sync(0)] public int Id { get; set; }
    [Sync(1)] public int Count { get; set; }

    /// <summary>For the login medal, the day that was claimed; "-1" for any other.</summary>
    [Sync(2)] public string Extral { get; set; } = "";
    [Sync(3)] public string PickTime { get; set; } = "";

    /// <summary>Does not save.</summary>
    public void SetCount(int count) => Count = count;
}
