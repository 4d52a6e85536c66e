/*
 * Drives a task's stages through the stored flag, from open to completed to claimed. The base
 * class feeds events to the conditions, reports their gain through FireProgress, and calls
 * DoComplete once all are reached. DoReward later stores the medal and marks the stage claimed.
 * The time limit stands apart: CheckOutDate must be called for its end to be noticed, and nothing
 * here stops a late completion.
 */
using static Letterfall.Game.Meta.Achievements.PlayerAchivimentData;

namespace Letterfall.Game.Meta.Achievements.Tasks;

/// <summary>A task that pays a medal, and may run only between two times.</summary>
public class AchivimentNormalTask : AchivimentTaskBase
{
    private readonly DateTime endTick = DateTime.UnixEpoch;
    private readonly bool isHaveTimeLimit;

    /// <summary>The percentages at which the player is told of progress.</summary>
    private readonly List<int> progessPrompPos = [];

    public AchivimentNormalTask(PlayerAchivimentData progress, AchievementConfig config)
        : base(progress, config)
    {
        taskType = TaskType.Task_Normal;
        // The start column alone decides whether there is a limit. With one set, an end time that
        // cannot be read becomes the earliest date, so the task is out of date at once.
        isHaveTimeLimit = config.startTime != ConfigColumn.Unset;
        if (isHaveTimeLimit)
        {
            (startTick, endTick) = (TimeOrEarliest(config.startTime), TimeOrEarliest(config.endTime));
        }

        if (config.ProcessScales != ConfigColumn.Unset)
        {
            progessPrompPos.AddRange(ConfigColumn.Pieces(config.ProcessScales).Select(ConfigColumn.Number));
        }
    }

    public DateTime startTick { get; } = DateTime.UnixEpoch;

    private static DateTime Now => GameManager.Instance.ServerTime;

    public override bool IsHaveUnclaimReward() => Progress.FinishedFlag.Contains(StageCompleted);

    public override bool IsFinished() => !Progress.FinishedFlag.Contains(StageOpen);

    public override bool IsTimeLimit() => isHaveTimeLimit;

    public override int GetMedalRewardId() => Config.BadgeReward;

    public override TimeSpan GetCountDown() =>
        isHaveTimeLimit ? TimeSpan.FromTicks(Math.Max((endTick - Now).Ticks, 0)) : TimeSpan.MaxValue;

    /// <summary>
    /// An unfinished task gives the largest value, which places it after finished ones in an
    /// ascending sort.
    /// </summary>
    public override long GetCompleteTick() =>
        IsFinished() ? CommonMethod.TryParseDateTime(Progress.CompleteTime).Ticks : long.MaxValue;

    /// <summary>Also stores the answer, the first time that it is yes.</summary>
    public override bool CheckOutDate()
    {
        if (Progress.IsOutDate != 1 && isHaveTimeLimit && endTick < Now)
        {
            Progress.SetOutDate();
        }

        // The stored mark decides, so a task stays out of date even if the clock later reads
        // earlier.
        return Progress.IsOutDate == 1;
    }

    public override void DoComplete()
    {
        // Conditions stay reached and call this again on later events. Without an open stage there
        // is nothing to complete, and FlagWithFirst would throw.
        if (Progress.FinishedFlag.Contains(StageOpen))
        {
            Progress.UpdateCompleteFlag(CompletedFlag(), isComplete: true);
            AchivimentManager.Instance.OnAchivimentTaskComplete(Id, Config.missionTitle);
        }
    }

    /// <summary>The stage flag once its first open stage is completed.</summary>
    protected virtual string CompletedFlag() => FlagWithFirst(StageOpen, StageCompleted);

    public override void DoReward()
    {
        if (IsHaveUnclaimReward())
        {
            // The medal must be made before the flag changes, since the login task finds its day
            // from the first completed stage. One call claims one stage: "110" becomes "210".
            AchivimentManager.Instance.UpdateMedalOwned(DoRewardMedal());
            Progress.UpdateCompleteFlag(FlagWithFirst(StageCompleted, StageClaimed), isComplete: false);
        }
    }

    /// <summary>Only the first condition speaks for the task.</summary>
    public override void FireProgress(List<AchivimentProgress> lastProgress, List<AchivimentProgress> newProgess)
    {
        // Leaves when either list is empty or the ratio has not grown. A target of 0 with a count
        // of 0 gives no number, which fails the test for above 0.
        if (lastProgress is not [{ Ratio: var before }, ..]
            || newProgess is not [{ Ratio: > 0 and var after }, ..]
            || after <= before)
        {
            return;
        }

        if (before == 0)
        {
            EventDispatcher.TriggerEvent(EventKey.E_AchivimentFirstDoing, Id, Config.missionTitle, after);
        }

        // With marks 50 and 80, going from 4 to 5 of 10 crosses 50, as 40 is below it and 50 meets
        // it. A jump over several marks gives one notice, and a mark above 100 gives none.
        var crossed = progessPrompPos.FindLastIndex(mark => before * 100 < mark && mark <= after * 100);
        if (crossed >= 0 && progessPrompPos[crossed] <= 100)
        {
            AchivimentManager.Instance.OnAchivimentTaskProgress(Id, Config.missionTitle, after);
        }
    }

    public virtual MedalOwned DoRewardMedal() => StoreMedal(extral: ConfigColumn.Unset);

    protected MedalOwned StoreMedal(string extral)
    {
        var medal = new MedalOwned(Config.BadgeReward, 1, Now.ToText(ConfigData.TIME_TYPE_S), extral);
        DataManager.Instance.LocalSQLite3Operate.UpdateOrInsert(medal);
        return medal;
    }

    private static DateTime TimeOrEarliest(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : DateTime.MinValue;

    /// <summary>
    /// The stage must be present in the flag, or the index is -1 and the write throws. Callers
    /// check first.
    /// </summary>
    private string FlagWithFirst(char stage, char becomes)
    {
        var digits = Progress.FinishedFlag.ToCharArray();
        digits[Array.IndexOf(digits, stage)] = becomes;
        return new string(digits);
    }
}
