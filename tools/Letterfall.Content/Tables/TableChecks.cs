/*
 * Checks rows against each other once they have all been read, and throws at the first fault. Run
 * indexes each shipped table by key, which exposes duplicates, and then looks up the ids held in
 * the columns that References lists. Keys and ids are compared as the text that Cell gives.
 */
namespace Letterfall.Content.Tables;

/// <summary>What must hold across rows: no key is repeated, and no row refers to one that is missing.</summary>
internal static class TableChecks
{
    private static readonly string[] Text = [nameof(LanguageConfig)];
    private static readonly string[] Prop = [nameof(PropConfig)];
    private static readonly string[] PropOrTheme = [nameof(PropConfig), nameof(ThemeConfig)];

    /// <summary>
    /// An id need only be found in one of its target tables. Targets must name shipped tables,
    /// since Run uses them to index its dictionary.
    /// </summary>
    private static readonly Reference[] References =
    [
        new(nameof(AchievementConfig), nameof(AchievementConfig.missionTitle), Text),
        new(nameof(AchievementConfig), nameof(AchievementConfig.missionDescription), Text),
        new(nameof(AchievementConfig), nameof(AchievementConfig.BadgeReward), [nameof(BadgeConfig)], Optional: true),
        new(nameof(BadgeConfig), nameof(BadgeConfig.badgeName), Text),
        new(nameof(BadgeConfig), nameof(BadgeConfig.badgeDiscription), Text),
        new(nameof(ChapterConfig), nameof(ChapterConfig.RewardId), PropOrTheme),
        new(nameof(DailyGiftConfig), nameof(DailyGiftConfig.prop), PropOrTheme),
        new(nameof(LevelConfig), nameof(LevelConfig.ChapterId), [nameof(ChapterConfig)]),
        new(nameof(LevelConfig), nameof(LevelConfig.Theme), Text),
        new(nameof(PropConfig), nameof(PropConfig.NameId), Text),
        new(nameof(PropConfig), nameof(PropConfig.DescribeId), Text),
        new(nameof(PropConfig), nameof(PropConfig.Extras), Prop, Optional: true),
        new(nameof(ReturnRewardConfig), nameof(ReturnRewardConfig.rewardIDs), Prop),
        new(nameof(ThemeConfig), nameof(ThemeConfig.ThemeName), Text),
        new(nameof(ThemeTextColorConfig), nameof(ThemeTextColorConfig.Describeid), Text, Optional: true),
    ];

    /// <param name="rows">All rows, by the name of their table.</param>
    public static void Run(ILookup<string, SourceRow> rows)
    {
        // A lookup gives an empty sequence for an unknown name, so a table with no rows still gets
        // a dictionary and keys[target] below finds it.
        var keys = ShippedTable.All.ToDictionary(table => table.Name, table => ByKey(rows[table.Name], table.Layout.Key.Name));
        foreach (var (table, column, targets, optional) in References)
        {
            foreach (var row in rows[table])
            {
                // A cell of 3&7 gives the ids 3 and 7, with no trimming; an empty cell gives one
                // empty id, which is looked up too.
                foreach (var id in row.Cell(column).Split('&'))
                {
                    // In an optional column 0 passes without a lookup, even within 0&5, where 5
                    // must still exist; elsewhere 0 must be a real key.
                    if (!(optional && id == "0") && !targets.Any(target => keys[target].ContainsKey(id)))
                    {
                        throw row.Fault($"{column} refers to \"{id}\", which is not a row of {string.Join(" or ", targets)}.");
                    }
                }
            }
        }
    }

    private static Dictionary<string, SourceRow> ByKey(IEnumerable<SourceRow> rows, string keyColumn)
    {
        Dictionary<string, SourceRow> known = [];
        foreach (var row in rows)
        {
            var key = row.Cell(keyColumn);
            // TryAdd leaves the earlier row in place, so the message can point to where the key
            // was first used.
            if (!known.TryAdd(key, row))
            {
                throw row.Fault($"{keyColumn} {key} is already used at {Path.GetFileName(known[key].File)}({known[key].Line}).");
            }
        }

        return known;
    }

    /// <summary>A column that holds keys of other tables: one, or several joined by "&amp;". An optional one may be 0.</summary>
    private sealed record Reference(string Table, string Column, string[] Targets, bool Optional = false);
}
