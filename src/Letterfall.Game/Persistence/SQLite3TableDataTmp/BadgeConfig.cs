/*
 * Holds one medal row whose values are matched by position: the constructor's list, the Sync
 * indices and the enum members run in the same order, so a column is added or moved in all three.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>A medal. Its name and description are text ids.</summary>
public sealed class BadgeConfig : SyncBase
{
    public BadgeConfig() { }

    public BadgeConfig(int id, int badgeName, string badgeIcon, int badgeDiscription) =>
        OnSyncAll([id, badgeName, badgeIcon, badgeDiscription]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int Id { get; set; }
    [Sync(1)] public int badgeName { get; set; }
    [Sync(2)] public string badgeIcon { get; set; } = "";
    [Sync(3)] public int badgeDiscription { get; set; }
}

public enum BadgeConfigEnum { Id, badgeName, badgeIcon, badgeDiscription }
