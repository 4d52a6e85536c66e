/*
 * Numbers the kinds of condition, which serve as keys in a task and in the catalog;
 * condition_unknow and condition_end have no catalog entry, so asking it for them gives null.
 */
namespace Letterfall.Game.Meta.Achievements.Conditions;

/// <summary>What an achievement can ask for.</summary>
public enum AchivimentConditionType
{
    condition_unknow = 0,
    condition_loginDays = 1,
    condition_initialLetter = 2,
    condition_includeLetter = 3,
    condition_lenthWord = 4,
    condition_specificDaily = 5,
    condition_reverseWord = 6,
    condition_horizonWord = 7,
    condition_bonusWord = 8,
    condition_valideWord = 9,
    condition_zeroFault = 10,
    condition_usedHint = 11,
    condition_tournamentRank = 12,
    condition_tournamentScore = 13,
    condition_end = 14,
}
