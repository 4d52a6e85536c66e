/*
 * Feeds what the player does to the live achievement tasks. RegistEvent hooks handlers to game
 * events, the handlers drop what does not count, and CheckWord or CheckIf turns the rest into
 * kinds of condition. Check then passes each kind to the tasks listed under it in pendingTask and
 * takes finished tasks off those lists. Progress and completion go back out as events, held back
 * until the medal tutorial is done.
 */
using Letterfall.Game.Game.Board;
using Letterfall.Game.Meta.Achievements.Conditions;
using Letterfall.Game.Services.Analytics;
using static Letterfall.Game.Meta.Achievements.Conditions.AchivimentConditionType;

namespace Letterfall.Game.Meta.Achievements;

// What the player does goes to the conditions, and what the tasks make of it goes to the top bar.
public sealed partial class AchivimentManager
{
    private static bool IsMedalGuideDone =>
        EnginePrefs.GetInt(AchievementPrefs.GuideMedalShowed) == AchievementPrefs.MedalGuideDone;

    /// <summary>Tells the tasks that wait on a kind of condition that such a thing has happened.</summary>
    public void Check(AchivimentConditionType type, AchivimentCheckArgument argument)
    {
        // What happens before the tutorial is done is dropped, not queued, so a word found then is
        // not counted later.
        if (type != condition_loginDays && !IsMedalGuideDone)
        {
            return;
        }

        // A copy, because a check that led to a change in pendingTask would otherwise break the
        // loop over the same list.
        var waiting = pendingTask[type].ToList();
        waiting.ForEach(task => task.CheckCondition(type, argument));
        // StopChecking takes the task off the lists of all kinds, not just this one. The task
        // stays in curActiveTaskDic, where DoReward still finds it.
        waiting.FindAll(task => task.IsFinished()).ForEach(StopChecking);
    }

    /// <param name="isbouns">It is an extra word, which counts as a valid word too.</param>
    public void CheckWord(bool isbouns, string word, bool isHorizontal, bool isReverse)
    {
        // One word can raise several checks: a horizontal extra word that is not reversed raises
        // six, namely horizontal, bonus and the four that every word gets.
        var argument = new AchivimentCheckArgument(word, isHorizontal, isReverse);
        CheckIf(isHorizontal, condition_horizonWord, argument);
        CheckIf(isReverse, condition_reverseWord, argument);
        CheckIf(isbouns, condition_bonusWord, argument);
        Check(condition_valideWord, argument);
        Check(condition_lenthWord, argument);
        Check(condition_initialLetter, argument);
        Check(condition_includeLetter, argument);
    }

    public void OnAchivimentTaskProgress(int taskId, string titleId, float curProgress)
    {
        if (IsMedalGuideDone)
        {
            EventDispatcher.TriggerEvent(EventKey.E_AchivimentProgress, taskId, titleId, curProgress);
        }
    }

    public void OnAchivimentTaskComplete(int taskId, string titleId)
    {
        // Comes before the tutorial test, so that newestTask is chosen again even when no event
        // goes out.
        RefreshNewestAchivimentMission();
        if (IsMedalGuideDone)
        {
            EventDispatcher.TriggerEvent(EventKey.E_AchivimentComplete, taskId, titleId);
        }
    }

    private static void OnFirstDoing(int taskId, string titleId, float ratio) =>
        VeskAnalyReport.PutBadgeProcessInGame(taskId, LocalLanguage.Instance.TextOf(titleId), 1);

    /// <summary>
    /// Keep in step with UnregistEvent: a listener added only here would survive ShutDown and count
    /// twice after the next start.
    /// </summary>
    private void RegistEvent()
    {
        EventDispatcher.AddEventListener<string, bool, bool, List<Cell>>(EventKey.E_FindAnswer, OnFoundAnswer);
        EventDispatcher.AddEventListener<string, bool, bool, List<Cell>>(EventKey.E_FindExtraWord, OnFoundBouns);
        EventDispatcher.AddEventListener<int>(EventKey.E_LevelSuccess, OnLevelSuccess);
        EventDispatcher.AddEventListener<int, int>(EventKey.E_UseProp, OnUseProp);
        EventDispatcher.AddEventListener<int, int>(EventKey.E_TourFinish, OnTourFinised);
        EventDispatcher.AddEventListener<int, string, float>(EventKey.E_AchivimentFirstDoing, OnFirstDoing);
    }

    /// <summary>
    /// ShutDown may get here with nothing registered, when the time event came while the module was
    /// turned off.
    /// </summary>
    private void UnregistEvent()
    {
        EventDispatcher.RemoveEventListener<string, bool, bool, List<Cell>>(EventKey.E_FindAnswer, OnFoundAnswer);
        EventDispatcher.RemoveEventListener<string, bool, bool, List<Cell>>(EventKey.E_FindExtraWord, OnFoundBouns);
        EventDispatcher.RemoveEventListener<int>(EventKey.E_LevelSuccess, OnLevelSuccess);
        EventDispatcher.RemoveEventListener<int, int>(EventKey.E_UseProp, OnUseProp);
        EventDispatcher.RemoveEventListener<int, int>(EventKey.E_TourFinish, OnTourFinised);
        EventDispatcher.RemoveEventListener<int, string, float>(EventKey.E_AchivimentFirstDoing, OnFirstDoing);
    }

    private void OnFoundAnswer(string word, bool horizontal, bool reverse, List<Cell> cells) =>
        CheckWordOfNewestLevel(isbouns: false, word, horizontal, reverse);

    private void OnFoundBouns(string word, bool horizontal, bool reverse, List<Cell> cells) =>
        CheckWordOfNewestLevel(isbouns: true, word, horizontal, reverse);

    /// <summary>
    /// Both kinds of word pass through here, so neither counts unless IsPlayNewLevel holds.
    /// </summary>
    private void CheckWordOfNewestLevel(bool isbouns, string word, bool horizontal, bool reverse)
    {
        if (CommonMethod.IsPlayNewLevel())
        {
            CheckWord(isbouns, word, horizontal, reverse);
        }
    }

    private void OnLevelSuccess(int wrongSwipes) =>
        CheckIf(wrongSwipes <= 0 && CommonMethod.IsPlayNewLevel(), condition_zeroFault, new());

    /// <summary>
    /// Each use is one check whatever the prop or its price, and on any level, unlike words and
    /// faultless wins.
    /// </summary>
    private void OnUseProp(int propId, int coins) => Check(condition_usedHint, new());

    private void OnTourFinised(int score, int rank)
    {
        var argument = new AchivimentCheckArgument(TournamentRank: rank, TournamentScore: score);
        // A score of 0 counts but a rank of 0 does not: score 0 with rank 0 raises only the score
        // check.
        CheckIf(score >= 0, condition_tournamentScore, argument);
        CheckIf(rank > 0, condition_tournamentRank, argument);
    }

    private void CheckIf(bool happened, AchivimentConditionType type, AchivimentCheckArgument argument)
    {
        if (happened)
        {
            Check(type, argument);
        }
    }
}
