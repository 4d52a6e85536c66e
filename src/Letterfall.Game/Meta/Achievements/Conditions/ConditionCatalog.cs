/*
 * Links each kind of condition to the definition column that asks for it and to the class that
 * handles it. A definition goes through AskedFor to learn which kinds it needs, and each of those
 * then goes through Create, which a task calls when a kind is added to it. Both read the same
 * fixed table, so a new kind needs one entry there besides its enum member and its class.
 */
using Letterfall.Game.Meta.Achievements.Tasks;
using static Letterfall.Game.Meta.Achievements.Conditions.AchivimentConditionType;

namespace Letterfall.Game.Meta.Achievements.Conditions;

/// <summary>For each kind of condition: whether a definition asks for it, and how to make it.</summary>
internal static class ConditionCatalog
{
    private const string NoText = ConfigColumn.Unset;
    private const int NoNumber = -1;

    /// <summary>
    /// The order matters: AskedFor keeps it, and a task that adds its conditions in that order
    /// reports progress from the first of them alone. Columns are compared with the unused mark
    /// only, so a 0 in a number column still asks for its condition.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        new(condition_loginDays, row => row.loginDays != NoText, task => new AchivimentConditionLoginDays(task)),
        new(condition_initialLetter, row => row.initialLetter != NoText, task => new AchivimentConditionInitialLetter(task)),
        new(condition_includeLetter, row => row.includeLetter != NoText, task => new AchivimentConditionIncludeLetter(task)),
        new(condition_lenthWord, row => row.lenthWord != NoText, task => new AchivimentConditionLenthWord(task)),
        new(condition_specificDaily, row => row.dailyInterval != NoText, task => new AchivimentConditionSpecificDaily(task)),
        new(condition_reverseWord, row => row.reverseWord != NoNumber, task => new AchivimentConditionReverse(task)),
        new(condition_horizonWord, row => row.horizonWord != NoNumber, task => new AchivimentConditionHorizontal(task)),
        new(condition_bonusWord, row => row.bonusWord != NoNumber, task => new AchivimentConditionBouns(task)),
        new(condition_valideWord, row => row.valideWord != NoNumber, task => new AchivimentConditionValideWord(task)),
        new(condition_zeroFault, row => row.zeroFault != NoNumber, task => new AchivimentConditionZeroFault(task)),
        new(condition_usedHint, row => row.usedHint != NoNumber, task => new AchivimentConditionUseProp(task)),
        new(condition_tournamentRank, row => row.tournamentRank != NoNumber,
            task => new AchivimentConditionTournamentRank(task)),
        new(condition_tournamentScore, row => row.tournamentScore != NoNumber,
            task => new AchivimentConditionTournamentScore(task)),
    ];

    public static IEnumerable<AchivimentConditionType> All => Kinds.Select(kind => kind.Type);

    /// <summary>In the order of the kinds, so a task's first condition is its lowest.</summary>
    public static IEnumerable<AchivimentConditionType> AskedFor(AchievementConfig config) =>
        Kinds.Where(kind => kind.IsAskedFor(config)).Select(kind => kind.Type);

    /// <summary>
    /// Gives null for a kind that is not in the table. It does not check that the definition asks
    /// for the kind: making a condition_lenthWord from an unused column throws, since "-1" holds
    /// one value where two are needed.
    /// </summary>
    public static AchivimentCondition? Create(AchivimentConditionType type, AchivimentTaskBase task) =>
        Array.Find(Kinds, kind => kind.Type == type)?.Create(task);

    private sealed record Kind(
        AchivimentConditionType Type,
        Func<AchievementConfig, bool> IsAskedFor,
        Func<AchivimentTaskBase, AchivimentCondition> Create);
}
