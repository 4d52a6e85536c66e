using Letterfall.Game.Meta.Achievements.Conditions;

namespace Letterfall.Game.Meta.Achievements.Tasks;

/// <summary>The task that counts days of play. It never finishes: each reward day completes a stage and opens the next.</summary>
public sealed class AchivimentLoginTask : AchivimentNormalTask
{
    private readonly List<StageInfo> listStage;

    public AchivimentLoginTask(PlayerAchivimentData progress, AchievementConfig config)
        : base(progress, config)
    {
        taskType = TaskType.Task_Login;
        listStage = StageInfo.ParseAll(config.loginDays);
    }

    public override void OnCreateSuccess() => LoadNextStage(isNew: false);

    public override bool CheckOutDate() => false;

    public override bool IsFinished() => false;

    /// <summary>
    /// The stage is completed and the next one opened in a single write, so that a kill cannot leave a flag without an open
    /// stage. A flag that has none already, from an older game, gets one.
    /// </summary>
    public override void DoComplete()
    {
        var opensInSameWrite = Progress.FinishedFlag.Contains(PlayerAchivimentData.StageOpen);
        base.DoComplete();
        LoadNextStage(isNew: !opensInSameWrite);
    }

    /// <summary>The medal bears the day that is being claimed.</summary>
    public override MedalOwned DoRewardMedal() => StoreMedal(GetFirstCanRewardDayAtNow().ToText());

    protected override string CompletedFlag() =>
        GetNextLoginRewardDay() > 0 ? base.CompletedFlag() + PlayerAchivimentData.StageOpen : base.CompletedFlag();

    public void LoadNextStage(bool isNew)
    {
        var day = GetNextLoginRewardDay();
        if (day <= 0)
        {
            Log.Error("AchivimentManager AchivimentLoginTask: complete ?");
            return;
        }

        if (isNew)
        {
            Progress.UpdateCompleteFlag(Progress.FinishedFlag + PlayerAchivimentData.StageOpen, isComplete: false);
        }

        SetTargetValue(AchivimentConditionType.condition_loginDays, day);
    }

    public int GetLoginTotalDays() => Progress.LoginDays;

    /// <summary>The last reward day once all have passed, and 0 when there are none.</summary>
    public int GetNextLoginRewardDay()
    {
        var days = listStage.SelectMany(stage => stage.Days);
        return days.FirstOrDefault(day => day > Progress.LoginDays, days.LastOrDefault());
    }

    /// <summary>The day of the first stage that waits to be claimed. 0 for none, or for a day past its group's end.</summary>
    public int GetFirstCanRewardDayAtNow() =>
        listStage.SelectMany(stage => stage.Days.Select(day => day <= stage.end ? day : 0))
            .ElementAtOrDefault(Progress.FinishedFlag.IndexOf(PlayerAchivimentData.StageCompleted));
}
