using Letterfall.Game.Meta.Achievements.Conditions;
using Letterfall.Game.Meta.Achievements.Tasks;

namespace Letterfall.Game.Meta.Achievements;

/// <summary>
/// Runs the achievements: it makes live tasks of their definitions, feeds them what the player does, and pays their medals.
/// It starts after <see cref="Init"/> and the time event. The game sends neither, so it stays stopped, with nothing to list.
/// </summary>
public sealed partial class AchivimentManager : Singleton<AchivimentManager>
{
    /// <summary>With a medal's icon name after it, the template of that medal.</summary>
    public const string MedalPath = "UI/Medal/";

    private const int OpenScanSeconds = 15;
    private const int OutDateScanSeconds = 60;

    private readonly List<MedalOwned> listOwnMedal = [];
    private DateTime lastLogin = Time.LocalNow;
    private int openTaskCheckInterval;
    private bool isGetServerTime;

    /// <summary>Seconds towards the next scan for tasks whose time has run out.</summary>
    private int check2;

    public bool IsSuccessStartUp { get; private set; }

    /// <summary>Whether the page registry had the achievements turned on at the latest start-up.</summary>
    public bool isOpenModule { get; private set; }

    public AchivClaimAddress achivClaimAddress { get; set; }

    private static DateTime Now => GameManager.Instance.ServerTime;

    public void Init()
    {
        EventDispatcher.AddEventListener(EventKey.E_LOADED_ONLINE_DB, OnRecieveNewStaticData);
        EventDispatcher.AddEventListener(EventKey.E_GetServerTimeSuccess, OnGetServerTime);
    }

    public void OnGetServerTime()
    {
        isGetServerTime = true;
        CheckInit();
    }

    public void OnRecieveNewStaticData()
    {
        if (isGetServerTime)
        {
            ShutDown();
            CheckInit();
        }
    }

    public void CheckInit()
    {
        isOpenModule = PageFactory.GetPageConfig(PageName.Achievements) is { LevelID: > 0 };
        if (!isOpenModule)
        {
            return;
        }

        Load();

        // The time event may come again, and listening twice would count everything twice.
        if (!IsSuccessStartUp)
        {
            RegistEvent();
        }

        SetLoginDay();
        IsSuccessStartUp = true;
        EventDispatcher.TriggerEvent(EventKey.E_AchivimentSystemInitOk);
    }

    public void ShutDown()
    {
        foreach (var waiting in pendingTask.Values)
        {
            waiting.Clear();
        }

        curActiveTaskDic.Clear();
        allHistoryTaskProgresses.Clear();
        IsSuccessStartUp = false;
        UnregistEvent();
        EventDispatcher.TriggerEvent(EventKey.E_AchivimentSystemShutDown);
    }

    /// <param name="interval">Seconds since the last call.</param>
    public void OnTimer(int interval)
    {
        if (!IsSuccessStartUp)
        {
            return;
        }

        CheckNewDay();
        if ((openTaskCheckInterval += interval) > OpenScanSeconds)
        {
            openTaskCheckInterval = 0;
            OpenNewTask();
        }

        if ((check2 += interval) > OutDateScanSeconds)
        {
            check2 = 0;
            CheckOutDateAndRemove();
        }
    }

    /// <summary>Claims a live task's first completed stage. Only the login task stays live after that.</summary>
    public void DoReward(AchivimentTaskBase task)
    {
        if (!curActiveTaskDic.ContainsKey(task.Id))
        {
            return;
        }

        task.DoReward();
        if (task.taskType != TaskType.Task_Login)
        {
            Retire(task);
        }
    }

    public IReadOnlyList<MedalOwned> GetOwnMedals() => listOwnMedal;

    public MedalOwned? GetOwnedLoginMedal() => listOwnMedal.Find(medal => medal.Id == ConfigData.MEDAL_START_ID);

    public void UpdateMedalOwned(MedalOwned medal)
    {
        listOwnMedal.RemoveAll(owned => owned.Id == medal.Id);
        listOwnMedal.Add(medal);
    }

    /// <summary>A new picture of an achievement's medal, or null when it has none.</summary>
    public SceneObject? AchivimentIconInstance(int achivimentId, SceneObject? parent = null)
    {
        if (GetAchivimentConfig(achivimentId) is not { } config
            || DataManager.Instance.GetMedalInfo(config.BadgeReward) is not { } medal)
        {
            return null;
        }

        var icon = ResourcesManager.Instance.Instantiate(MedalPath + medal.badgeIcon, parent);
        icon?.TryGet<UILoginMedal>()?.SetText(GetNextLoginDayOfAchivimentLoginTask().ToText());
        return icon;
    }

    private void LoadOwnMedals() => Array.ForEach(Database.SelectArrayT<MedalOwned>() ?? [], UpdateMedalOwned);

    private void SetLoginDay() => lastLogin = CommonMethod.TryParseDateTime(EnginePrefs.GetString(AchievementPrefs.CurrentDay));

    private void CheckNewDay()
    {
        var now = Now;
        if (now.Date != lastLogin.Date)
        {
            lastLogin = now;
            EnginePrefs.SetString(AchievementPrefs.CurrentDay, now.ToText(ConfigData.TIME_TYPE_DAY_S));
            Check(AchivimentConditionType.condition_loginDays, new());
        }
    }
}
