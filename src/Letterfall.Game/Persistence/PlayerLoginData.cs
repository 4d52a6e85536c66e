using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence;

/// <summary>A day on which the player came by.</summary>
public sealed class PlayerLoginData : SyncBase
{
    [Sync(0)] public string DayTime { get; set; } = "";

    public void SetTodayTime(string day) => DayTime = day;
}
