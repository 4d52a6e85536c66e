/*
 * Holds the key texts for event parameters and two helpers that prepare what goes under them.
 * OfLevel builds a new dictionary on each call, already filled with Version, LevelNum and
 * SceneName, so a caller can extend its own copy; Add with one of those three keys would throw,
 * while the indexer would replace the value. LatestFirst turns "cat", "dog" into "dog_cat_", and
 * an empty list into an empty text.
 */
namespace Letterfall.Game.Services.Analytics;

/// <summary>The parameter keys of the custom statistics events.</summary>
public static class LogEventParameter
{
    public const string Version = "version";
    public const string Fbland = "fbLand";
    public const string UserType = "userType";
    public const string NormalLevel = "normalLevel";
    public const string LevelNum = "levelNum";
    public const string SceneName = "sceneName";
    public const string Installday = "installday";
    public const string PlayTimes = "playTimes";
    public const string Spendhint1 = "spendhint1";
    public const string Spendhint2 = "spendhint2";
    public const string Spendshuffle = "spendshuffle";
    public const string Spendcoin = "spendcoin";
    public const string ShuffleAuto = "shuffleAuto";
    public const string Conjunction = "conjunction";
    public const string HintType = "hintType";
    public const string AnswerFound = "answerFound";
    public const string AnswerLeft = "answerLeft";
    public const string AnswerOppositeSequence = "answerOppositeSequence";
    public const string Endurance = "endurance";
    public const string ThemeId = "themeId";
    /// <summary>
    /// This, ThemeId and ThemeIdOld are separate dictionary keys, so one event can carry all three
    /// without overwriting any.
    /// </summary>
    public const string ThemeIdNew = "themeId_new";
    public const string ThemeIdOld = "themeId_old";
    public const string ThemeType = "themeType";
    public const string ChangeType = "changeType";
    public const string ExtraTarget = "extraTarget";
    public const string FirstType = "firstType";
    public const string ConfigType = "configType";
    public const string BuyItem = "buyItem";
    public const string LeftCoin = "leftCoin";
    public const string PayTimes = "payTimes";
    public const string Money = "money";
    public const string Sale = "sale";
    public const string Souce = "souce";
    public const string Fold = "fold";
    public const string Condition = "condition";
    public const string Reward = "reward";
    /// <summary>
    /// The text is the key, not the constant's name. Renaming the constant leaves events unchanged,
    /// but editing the text changes the key they carry.
    /// </summary>
    public const string RATE_FINISH_RESULT = "rateFinishResult";
    public const string NAME_ID = "nameId";
    public const string Number = "number";
    /// <summary>
    /// Keys compare by case, so "Location" and "location" would be two parameters.
    /// </summary>
    public const string LOCATION = "Location";
    public const string Level = "level";
    public const string RANK = "Rank";

    /// <summary>The parameters that every event about a level begins with.</summary>
    public static Dictionary<string, object> OfLevel(int levelId) =>
        new() { [Version] = GameTools.Version, [LevelNum] = levelId, [SceneName] = GameTools.LevelType() };

    /// <summary>A list of words as the reports want it: the latest first, each followed by an underscore.</summary>
    public static string LatestFirst(IEnumerable<string> words) => string.Concat(words.Reverse().Select(word => word + "_"));
}
