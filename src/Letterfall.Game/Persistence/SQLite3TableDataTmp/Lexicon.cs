using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>A word that counts as an extra word, in capitals.</summary>
public sealed class Lexicon : SyncBase
{
    public Lexicon() { }

    public Lexicon(string word) => OnSyncAll([word]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public string Word { get; set; } = "";
}

public enum LexiconEnum { Word }
