/*
 * Keeps one UIAchivimentCell per listed task, each around a clone of a hidden template row, and
 * builds them afresh at every opening. Once the manager has started, OnUpdate ticks the cells
 * about once a second; a cell whose time is up reports through OnExpired and is removed at a later
 * tick. A claim by the page runs from the cell's DoReward to OnReward here, which flies the medal
 * and then removes or refreshes the cell. isFlyAni links the two paths: expired cells stay while a
 * flight is under way.
 */
namespace Letterfall.Game.Meta.Achievements;

/// <summary>The page that lists the live achievements, and where their medals are claimed.</summary>
public sealed class UIAchiviment : PageBase
{
    public const string TrailPath = "Effect/EFF_XunZhang_PromptTrail";

    /// <summary>Every opening lists the tasks afresh.</summary>
    private const bool isNeedRebuild = true;
    private const float FlightSeconds = 1;

    /// <summary>Puts each achievement's id before its title.</summary>
    public bool isShowDebug;

    /// <summary>How many seconds a medal's trail lives after its flight.</summary>
    public float delayDestroyEffectTime = 5;

    private readonly List<UIAchivimentCell> taskList = [];
    /// <summary>
    /// An expired cell reports itself again at each tick until it is removed, which a flight can
    /// delay, so a set holds it just once.
    /// </summary>
    private readonly HashSet<UIAchivimentCell> expiredRemoveList = [];
    private Button btn_bag = null!;
    private SceneObject ui_cell = null!;
    private ScrollView scrollRect = null!;
    private float interval;
    private bool isFlyAni;

    public void OnTimer()
    {
        if (!isFlyAni)
        {
            // These were reported at earlier ticks. OnTimer reports from inside the ForEach below,
            // and a List that is changed during its ForEach throws, so removal has to wait until
            // here.
            foreach (var cell in expiredRemoveList)
            {
                Remove(cell);
            }

            expiredRemoveList.Clear();
        }

        taskList.ForEach(static cell => cell.OnTimer());
    }

    public void OnExpired(UIAchivimentCell cell) => expiredRemoveList.Add(cell);

    public void OnReward(UIAchivimentCell cell) => StartRoutine(FlyMedalAni(cell));

    public void OnClickBag() => PageManager.Instance.OpenUI(PageName.BadgeCase);

    /// <summary>
    /// Destroys the row but leaves the cell in taskList, so the caller must drop it there too, as
    /// Remove and ClearAll do.
    /// </summary>
    public void DeleteCell(UIAchivimentCell cell) => cell.ui.Destroy();

    public void ClearAll()
    {
        taskList.ForEach(DeleteCell);
        taskList.Clear();
    }

    /// <summary>Claims a stage of every task that has one waiting, to show a newcomer where medals go.</summary>
    public IEnumerator AutoRewardTask()
    {
        using var _ = PageManager.Instance.HoldInput();
        yield return Wait.Seconds(0.2f);
        // A flight waits 1.5 seconds before it removes a finished cell, so the list does not
        // change during this ForEach.
        taskList.ForEach(cell => cell.DoReward(isAuto: true));
        yield return Wait.Seconds(1);
    }

    /// <summary>Drops a copy of a cell's medal into the bag, then removes the cell or moves it on to its next stage.</summary>
    public IEnumerator FlyMedalAni(UIAchivimentCell cell)
    {
        isFlyAni = true;
        var icon = cell.GetMedalTransform();
        LaunchMedal(cell.MedalName, icon);
        LaunchTrail(icon);
        using (PageManager.Instance.HoldInput())
        {
            yield return Wait.Seconds(1.5f);
        }

        // By now the manager has made the claim, which the cell's DoReward does right after
        // OnReward, so the task answers for its state after the claim.
        if (cell.task.IsFinished())
        {
            Remove(cell);
        }
        else
        {
            cell.Refresh();
        }

        isFlyAni = false;
    }

    protected override void OnAwake()
    {
        btn_bag = Object.BindButton("MedalBag", OnClickBag);
        ui_cell = Object.Find("Panel/Viewport/Content/Panel");
        ui_cell.Active = false;
        scrollRect = Object.Get<ScrollView>("Panel");
    }

    protected override void OnBeginOpen(bool isBack)
    {
        if (isNeedRebuild)
        {
            Rebuild();
        }

        scrollRect.VerticalPosition = 1;
        EnginePrefs.SetBool(AchievementPrefs.IsOpenNewAchiviment, false);
    }

    protected override void OnOpened(bool isBack)
    {
        if (!EnginePrefs.GetBool(AchievementPrefs.IsOpendAchivimentPage))
        {
            // Set before the routine starts, so later openings skip the automatic claim even if
            // this one is cut short.
            EnginePrefs.SetBool(AchievementPrefs.IsOpendAchivimentPage, true);
            StartRoutine(AutoRewardTask());
        }

        EventDispatcher.AddEventListener(EventKey.E_AchivimentSystemShutDown, Close);
    }

    protected override void OnBeginClose() => EventDispatcher.RemoveEventListener(EventKey.E_AchivimentSystemShutDown, Close);

    protected override void OnUpdate()
    {
        // The && leaves the interval untouched until the manager has started, so the first tick
        // comes a full second after that.
        if (AchivimentManager.Instance.IsSuccessStartUp && (interval += Time.Delta) >= 1)
        {
            interval = 0;
            OnTimer();
        }
    }

    private void Rebuild()
    {
        ClearAll();
        foreach (var task in AchivimentManager.Instance.GetAchivimentTaskList().Where(task => !UIAchivimentCell.HasRunOut(task)))
        {
            var copy = ui_cell.Clone(ui_cell.Parent);
            copy.Active = true;
            var cell = new UIAchivimentCell(this, copy, task);
            cell.Init();
            taskList.Add(cell);
        }
    }

    private void Remove(UIAchivimentCell cell)
    {
        DeleteCell(cell);
        taskList.Remove(cell);
    }

    private void LaunchMedal(string name, SceneObject icon)
    {
        if (UiUtility.AddEffect(AchivimentManager.MedalPath + name, Object) is not { } medal)
        {
            return;
        }

        if (AchivimentManager.Instance.GetOwnedLoginMedal() is { } owned)
        {
            medal.TryGet<UILoginMedal>()?.SetText(owned.Extral);
        }

        medal.Size = icon.Size;
        medal.TweenScale(0.3f, FlightSeconds).WithEase(Ease.InCubic);
        FlyToBag(medal, icon).OnComplete(medal.Destroy);
    }

    private void LaunchTrail(SceneObject icon)
    {
        if (UiUtility.AddEffect(TrailPath, Object) is { } trail)
        {
            FlyToBag(trail, icon).OnComplete(() => CommonMethod.DoAfterTime(delayDestroyEffectTime, trail.Destroy, this));
        }
    }

    /// <summary>Straight down at first, and then over to the mouth of the bag.</summary>
    private Tween FlyToBag(SceneObject flyer, SceneObject icon)
    {
        var (start, end) = (Object.WorldToLocal(icon.Position), Object.WorldToLocal(btn_bag.Object.Position));
        flyer.LocalPosition = start;
        // With the icon at (0, 400, 0), the bag at (300, -200, 0) and a bag height of 100, the
        // flyer passes (0, 100, 0) and ends at (300, -150, 0), half the bag's height above its
        // position.
        Vector3[] path = [new(start.X, (start.Y + end.Y) / 2, end.Z), end with { Y = end.Y + btn_bag.Object.Height / 2 }];
        return flyer.TweenLocalPath(path, FlightSeconds).WithEase(Ease.InCubic);
    }
}
