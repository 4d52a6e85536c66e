/*
 * Holds one piece of wording under its integer text id, with the id at position 0 and the English
 * string at 1 throughout.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>The wording of one <see cref="TextId"/>.</summary>
public sealed class LanguageConfig : SyncBase
{
    public LanguageConfig() { }

    public LanguageConfig(int id, string english) => OnSyncAll([id, english]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int Id { get; set; }
    [Sync(1)] public string English { get; set; } = "";
}

public enum LanguageConfigEnum { Id, English }
