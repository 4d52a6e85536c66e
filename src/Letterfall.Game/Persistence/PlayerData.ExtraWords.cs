/*
 * Keeps the extra words of the newest level, of a replay and of the daily level in three separate
 * texts. Calls that name no level ask CommonMethod.IsPlayNewLevel which of the first two to use.
 * Newest and daily words are saved with the player row on each change, while replay words stay in
 * memory until CurrentLevelBegin or a clear empties them.
 */
namespace Letterfall.Game.Persistence;

public sealed partial class PlayerData
{
    /// <summary>The extra words found during a replay. They are not stored, and do not fill the meter.</summary>
    public string PreLevelExtraWord { get; private set; } = "";

    public void AddExtraWord(string word)
    {
        if (CommonMethod.IsPlayNewLevel())
        {
            AddNewLevelExtraWord(word);
        }
        else
        {
            AddPreLevelExtraWord(word);
        }
    }

    public void AddNewLevelExtraWord(string word)
    {
        // The count outlives the words: "CAT" then "DOG" makes "CAT|DOG" and adds 2, and clearing
        // the text later leaves that 2 in the count.
        OnSyncOne(ExtraWordColumn, JoinedWords.Append(ExtraWord, word));
        OnSyncOne(ExtraWordCountColumn, ExtraWordCount + 1);
    }

    public void AddPreLevelExtraWord(string word) => PreLevelExtraWord = JoinedWords.Append(PreLevelExtraWord, word);

    /// <summary>The extra words of the level being played, or null when there are none.</summary>
    public string[]? GetExtraWord() => JoinedWords.Split(CommonMethod.IsPlayNewLevel() ? ExtraWord : PreLevelExtraWord);

    /// <summary>
    /// On the newest level this is the total ever found, not the length of GetExtraWord; in a
    /// replay it is that length.
    /// </summary>
    public int GetExtraWordTotalCount() => CommonMethod.IsPlayNewLevel() ? ExtraWordCount : GetExtraWord()?.Length ?? 0;

    public void ClearExtraWord() => ClearExtraWord(CommonMethod.IsPlayNewLevel());

    public void ClearNewLevelExtraWord()
    {
        // Setting the property bypasses OnSyncOne, so the row must be saved explicitly.
        ExtraWord = "";
        DataMgr.UpdatePlayerData();
    }

    public void ClearPreLevelExtraWord() => PreLevelExtraWord = "";

    public void AddDailyLevelExtraWord(string word) =>
        OnSyncOne(DailyExtraWordsColumn, JoinedWords.Append(DailyExtraWords, word));

    public string[]? GetDailyLevelExtraWord() => JoinedWords.Split(DailyExtraWords);

    public void ClearDailyLevelExtraWord()
    {
        DailyExtraWords = "";
        DataMgr.UpdatePlayerData();
    }

    /// <summary>
    /// CurrentLevelFinished passes an answer taken before it moves on, because asking at this point
    /// could pick the other text.
    /// </summary>
    private void ClearExtraWord(bool ofNewestLevel)
    {
        if (ofNewestLevel)
        {
            ClearNewLevelExtraWord();
        }
        else
        {
            ClearPreLevelExtraWord();
        }
    }
}
