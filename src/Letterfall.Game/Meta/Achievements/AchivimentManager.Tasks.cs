/*
 * Builds the live achievement tasks from definitions and the player's stored rows, and looks after
 * them until they are retired. Load has to run first: it fills configs and the history, restores
 * the rows that are not over, and opens what is newly due. A task then sits in curActiveTaskDic,
 * which is listed and claimed from, and in pendingTask under each kind of condition it asks for,
 * which Check feeds. Finishing removes it only from pendingTask, while Retire removes it from
 * both.
 */
using Letterfall.Game.Meta.Achievements.Conditions;
using Letterfall.Game.Meta.Achievements.Tasks;
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Meta.Achievements;

// The live tasks: how they are loaded, opened, listed and retired.
public sealed partial class AchivimentManager
{
    /// <summary>For each kind of condition, the tasks that wait on it.</summary>
    private readonly Dictionary<AchivimentConditionType, List<AchivimentTaskBase>> pendingTask =
        ConditionCatalog.All.ToDictionary(type => type, _ => new List<AchivimentTaskBase>());

    /// <summary>
    /// Keyed by definition id. A finished task stays here until it is claimed.
    /// </summary>
    private readonly OrderedDictionary<int, AchivimentTaskBase> curActiveTaskDic = [];

    /// <summary>Every stored row, including those of tasks that are over.</summary>
    private Dictionary<int, PlayerAchivimentData> allHistoryTaskProgresses = [];
    private AchivimentNormalTask? newestTask;
    /// <summary>
    /// Only definitions that passed IsSound, and empty until Load has run.
    /// </summary>
    private AchievementConfig[] configs = [];

    private static SQLite3Operate Database => DataManager.Instance.LocalSQLite3Operate;

    public void Load()
    {
        PlayerDatabase.EnsureTable<PlayerAchivimentData>(Database);
        PlayerDatabase.EnsureTable<MedalOwned>(Database);
        var definitions = DataManager.Instance.SelectConfigArrayT<AchievementConfig>([nameof(AchievementConfig.Id)], [">"], [0]);
        // Filtered before any task is made, so that one malformed definition cannot stop the
        // loading of the others.
        configs = Array.FindAll(definitions, IsSound);
        allHistoryTaskProgresses = Database.SelectDictT<PlayerAchivimentData>() ?? [];
        foreach (var (id, progress) in allHistoryTaskProgresses)
        {
            // A row without a usable definition makes no task but stays in the history. CreateTask
            // gets the stored row here, so it inserts nothing into the dictionary being looped
            // over.
            if (!IsOver(progress) && GetAchivimentConfig(id) is { } config)
            {
                CreateTask(config, progress);
            }
        }

        OpenNewTask();
        LoadOwnMedals();
        CheckOutDateAndRemove();
        // CreateTask left newestTask at whichever task was made last, so the real choice is made
        // here.
        RefreshNewestAchivimentMission();
    }

    public AchievementConfig? GetAchivimentConfig(int id) => Array.Find(configs, config => config.Id == id);

    /// <summary>The login task, then the finished ones as they were completed, then those with the least time left.</summary>
    public List<AchivimentTaskBase> GetAchivimentTaskList()
    {
        // Without a login task this is null, which equals no task, and the first sort key changes
        // nothing. Descending order on a bool puts true first.
        var login = GetAchivimentLoginTask();
        return
        [
            .. curActiveTaskDic.Values
                .OrderByDescending(task => task == login)
                .ThenByDescending(task => task.IsFinished())
                .ThenBy(task => task.GetCompleteTick())
                .ThenByDescending(task => task.IsTimeLimit())
                .ThenBy(task => task.GetCountDown()),
        ];
    }

    public AchivimentLoginTask? GetAchivimentLoginTask() =>
        curActiveTaskDic.Values.OfType<AchivimentLoginTask>().FirstOrDefault();

    public int GetAchivimentLoginDays() => GetAchivimentLoginTask()?.GetLoginTotalDays() ?? 0;

    public int GetNextLoginDayOfAchivimentLoginTask() => GetAchivimentLoginTask()?.GetNextLoginRewardDay() ?? 0;

    /// <summary>The id of the unfinished task that started last, or 0 when there is none.</summary>
    public int GetNewestAchivimentInfo(out TimeSpan countDown)
    {
        // MaxValue here can mean an unlimited task or none at all; the returned id tells them
        // apart.
        countDown = newestTask?.GetCountDown() ?? TimeSpan.MaxValue;
        return newestTask?.Id ?? 0;
    }

    /// <summary><see cref="TimeSpan.MaxValue"/> for a task that has no time limit, or is not live.</summary>
    public TimeSpan GetAchivimentTaskCountDown(int id) =>
        curActiveTaskDic.GetValueOrDefault(id)?.GetCountDown() ?? TimeSpan.MaxValue;

    public bool IsHaveUnclaimReward() => curActiveTaskDic.Values.Any(task => task.IsHaveUnclaimReward());

    public void OnTaskTimer()
    {
        // Loops over the live dictionary itself, so a task's OnTimer must not add or retire tasks.
        foreach (var task in curActiveTaskDic.Values)
        {
            task.OnTimer();
        }
    }

    /// <summary>Tries a definition out, so that a bad one is logged once and leaves no trace in the player's data.</summary>
    private static bool IsSound(AchievementConfig config)
    {
        if ((TaskType)config.missionType is not (TaskType.Task_Login or TaskType.Task_Normal))
        {
            Log.Error("AchivimentManager CreateTask failed: type can not exist!");
            return false;
        }

        // Runs the same two methods that later make the real task, so their FormatException costs
        // only this definition. An exception of another type would still leave Load. The blank row
        // is never inserted.
        try
        {
            _ = WindowOf(config);
            _ = BuildTask(config, new PlayerAchivimentData());
            return true;
        }
        catch (FormatException exception)
        {
            Log.Error($"Achievement {config.Id} is skipped: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// An unset start means always open, and the end column is then not read.
    /// </summary>
    private static (DateTime Start, DateTime End) WindowOf(AchievementConfig config) => config.startTime == ConfigColumn.Unset
        ? (DateTime.MinValue, DateTime.MaxValue)
        : (ConfigColumn.Date(config.startTime), ConfigColumn.Date(config.endTime));

    /// <summary>Its only stage has been claimed, or its time ran out.</summary>
    private static bool IsOver(PlayerAchivimentData progress) =>
        progress.FinishedFlag is [PlayerAchivimentData.StageClaimed] || progress.IsOutDate == 1;

    private static AchivimentNormalTask BuildTask(AchievementConfig config, PlayerAchivimentData progress)
    {
        var task = (TaskType)config.missionType == TaskType.Task_Login
            ? new AchivimentLoginTask(progress, config)
            : new AchivimentNormalTask(progress, config);
        // PreprocessTask takes its kinds from the same catalog call, so a task waits under the
        // very kinds it has conditions for.
        foreach (var type in ConditionCatalog.AskedFor(config))
        {
            task.AddCondition(type);
        }

        return task;
    }

    private void CreateTask(AchievementConfig config, PlayerAchivimentData? progress)
    {
        var task = BuildTask(config, progress ?? InsertNewTaskToDB(config));
        PreprocessTask(task);
        // Provisional until the next refresh. OpenNewTask does not refresh when the timer runs it,
        // so a task opened there counts as newest until then.
        newestTask = task;
    }

    private PlayerAchivimentData InsertNewTaskToDB(AchievementConfig config)
    {
        var progress = new PlayerAchivimentData(config.Id, config.missionType);
        Database.InsertT(progress);
        // Entering the row in the history keeps the next scan from opening the task again. The
        // task and the history share this one object.
        return allHistoryTaskProgresses[config.Id] = progress;
    }

    private void PreprocessTask(AchivimentTaskBase task)
    {
        // Load can run again while tasks are live. The earlier task then stays, and the second is
        // not put on the waiting lists, where it would be checked as well.
        if (!curActiveTaskDic.TryAdd(task.Id, task))
        {
            return;
        }

        foreach (var type in ConditionCatalog.AskedFor(task.Config))
        {
            pendingTask[type].Add(task);
        }

        task.OnCreateSuccess();
    }

    private void OpenNewTask()
    {
        // The filter is evaluated as the loop goes, so a second definition with an id just opened
        // is passed over.
        foreach (var config in configs.Where(config => !allHistoryTaskProgresses.ContainsKey(config.Id)))
        {
            var (start, end) = WindowOf(config);
            // The start is included and the end is not: a task whose end equals the current time
            // is no longer opened.
            if (start <= Now && Now < end)
            {
                CreateTask(config, null);
                EventDispatcher.TriggerEvent(EventKey.E_AchivimentStartUp, config.Id);
                EnginePrefs.SetBool(AchievementPrefs.IsOpenNewAchiviment, true);
            }
        }
    }

    private void CheckOutDateAndRemove()
    {
        // A finished task is not even asked: it would store that it is out of date, and its medal could never be claimed.
        var waiting = pendingTask.Values.SelectMany(tasks => tasks).Distinct();
        // A task with three kinds of condition is on three lists, so Distinct keeps it from being
        // asked three times. ToList ends the walk over those lists before Retire changes them.
        foreach (var task in waiting.Where(task => !task.IsFinished() && task.CheckOutDate()).ToList())
        {
            Retire(task);
            // Refreshed before the event, so that a listener asking for the newest task does not
            // get the one just removed.
            RefreshNewestAchivimentMission();
            EventDispatcher.TriggerEvent(EventKey.E_AchivimentOutDateRemove, task.Id);
        }
    }

    /// <summary>
    /// A time limit outranks a later start: a limited task started at tick 5 is chosen over an
    /// unlimited one started at tick 9.
    /// </summary>
    private void RefreshNewestAchivimentMission() =>
        newestTask = curActiveTaskDic.Values.OfType<AchivimentNormalTask>()
            .Where(task => !task.IsFinished())
            .OrderByDescending(task => task.IsTimeLimit())
            .ThenByDescending(task => task.startTick)
            .FirstOrDefault();

    /// <summary>
    /// The stored row stays in the history, which keeps OpenNewTask from opening the task again.
    /// </summary>
    private void Retire(AchivimentTaskBase task)
    {
        StopChecking(task);
        curActiveTaskDic.Remove(task.Id);
    }

    private void StopChecking(AchivimentTaskBase task)
    {
        foreach (var waiting in pendingTask.Values)
        {
            waiting.Remove(task);
        }
    }
}
