/*
 * Lists the tables that go into the databases and ties each record class to its layout and its
 * writer. The CSV reader and the checks find a table by Name, and the writing step groups by
 * Database, so an entry in All brings a class into those steps.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Content.Tables;

/// <summary>A table that ships with the game: its database, its columns, and how to write it.</summary>
public sealed record ShippedTable(string Database, SyncProperty Layout, Func<SQLite3Operate, IEnumerable<SyncBase>, bool> Write)
{
    public static IReadOnlyList<ShippedTable> All { get; } =
    [
        Of<AchievementConfig>(),
        Of<BadgeConfig>(),
        Of<CashConfig>(),
        Of<ChapterConfig>(),
        Of<ConstantConfig>(),
        Of<DailyGiftConfig>(),
        Of<ExtraWordConfig>(),
        Of<LanguageConfig>(),
        Of<LevelHintConfig>(),
        Of<LevelShuffleConfig>(),
        Of<PropConfig>(),
        Of<ReturnRewardConfig>(),
        Of<ThemeConfig>(),
        Of<ThemeTextColorConfig>(),
        Of<UISystemConfig>(),
        Of<LevelConfig>(DatabaseName.Levels),
        Of<Lexicon>(DatabaseName.Lexicon),
    ];

    public string Name => Layout.ClassName;

    /// <summary>
    /// The lambda keeps T, so callers can pass rows typed only as SyncBase; a failed CreateTable
    /// skips the insert.
    /// </summary>
    private static ShippedTable Of<T>(string database = DatabaseName.Static)
        where T : SyncBase => new(
        database,
        SyncFactory.GetSyncProperty<T>(),
        (file, rows) => file.CreateTable<T>() && file.InsertAllT([.. rows.Cast<T>()]));
}
