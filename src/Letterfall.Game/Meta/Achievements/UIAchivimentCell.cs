/*
 * Binds one cloned row to one task and reads the task anew whenever the row is drawn, so the cell
 * keeps no progress of its own. The page calls Init once the row exists; that fills in the texts
 * and the medal, then runs Refresh and OnTimer. Afterwards the page drives the cell, with OnTimer
 * at each tick and Refresh after a medal's flight. Claims by button and by page meet in DoReward,
 * which passes them to the manager and reports them.
 */
using Letterfall.Game.Meta.Achievements.Tasks;
using Letterfall.Game.Services.Analytics;

namespace Letterfall.Game.Meta.Achievements;

/// <summary>One task on the achievement page: its texts, its medal, and its progress or the button that claims it.</summary>
public sealed class UIAchivimentCell(UIAchiviment uiAchiviment, SceneObject ui, AchivimentTaskBase task)
{
    private readonly int id = task.Id;
    private readonly Label taskName = ui.Get<Label>("Title/TextTaskName");
    private readonly Label taskDesc = ui.Get<Label>("Unfinished/TextTaskDesc");
    private readonly Label medalName = ui.Get<Label>("MedalRoot/TextMedalName");
    private readonly Label medalDesc = ui.Get<Label>("MedalRoot/TextMedalDesc");
    private readonly Button recieve = ui.Get<Button>("Finish/Button");
    private readonly AnimatedSlider slider = ui.Get<AnimatedSlider>("Unfinished/Slider");
    private readonly SceneObject giftBox = ui.Find("Unfinished/box");
    private readonly SceneObject transform_finish = ui.Find("Finish");
    private readonly SceneObject transform_unfinish = ui.Find("Unfinished");
    private readonly SceneObject transform_medal_root = ui.Find("MedalRoot/Medal");
    private readonly SceneObject transform_complete_img = ui.Find("MedalRoot/Medal/Complete");
    private readonly SceneObject transform_timer = ui.Find("MedalRoot/Medal/TimeRoot/Time");
    private SceneObject transform_medalIcon = null!;
    private SceneObject? medal;
    private Vector3 originFinishVec3;
    private string missionTitle = "";
    private bool isWaiting;

    public SceneObject ui { get; } = ui;

    public AchivimentTaskBase task { get; } = task;

    /// <summary>The icon name of the task's medal.</summary>
    public string MedalName { get; private set; } = "";

    private static AchivimentManager Manager => AchivimentManager.Instance;

    /// <summary>
    /// True for a limited task whose countdown is exactly zero while it is unfinished; a finished
    /// one at zero still counts as live. It is static so that the page can filter tasks before it
    /// makes cells for them.
    /// </summary>
    public static bool HasRunOut(AchivimentTaskBase task) =>
        task.IsTimeLimit() && task.GetCountDown() == TimeSpan.Zero && !task.IsFinished();

    public void Init()
    {
        transform_medalIcon = transform_medal_root.Find("HD_Badge");
        transform_finish.Active = transform_unfinish.Active = true;
        recieve.AddListener(OnClickReward);
        // Taken before Refresh, because SetState writes this value back to the scale; left at its
        // default of zero, it would shrink the claim button's branch to nothing.
        originFinishVec3 = transform_finish.LocalScale;
        missionTitle = LocalLanguage.Instance.TextOf(task.Config.missionTitle);
        taskName.Text = uiAchiviment.isShowDebug ? $"{id.ToText()}_{missionTitle}" : missionTitle;

        var badge = DataManager.Instance.GetMedalInfo(task.GetMedalRewardId()) ?? new BadgeConfig();
        SetText(badge);
        // Comes before Refresh, since SetLoginCell prints the day on the medal that is created
        // here.
        ShowMedal(badge);
        Refresh();
        OnTimer();
    }

    public void Refresh()
    {
        SetState();
        UpdateProgress();
        SetLoginCell();
    }

    public void OnTimer()
    {
        var countdown = Manager.GetAchivimentTaskCountDown(id);
        // A countdown of TimeSpan.MaxValue stands for no limit. The parent is switched rather than
        // the label, so the whole TimeRoot disappears with it.
        var isTimed = countdown < TimeSpan.MaxValue;
        transform_timer.Parent!.Active = isTimed;
        if (isTimed)
        {
            transform_timer.Get<Label>().Text = GameTools.FormatLeftTime(countdown);
        }

        // The task is asked, because the manager may have retired it since the last tick.
        if (HasRunOut(task))
        {
            uiAchiviment.OnExpired(this);
        }
    }

    /// <param name="isAuto">The page claims, and flies the medal. A claim by the button leaves the cell as it is.</param>
    public void DoReward(bool isAuto)
    {
        // Covers both ways in: the page calls this on every cell, including those with nothing to
        // claim, and the button may be tapped again after its claim.
        if (!task.IsHaveUnclaimReward())
        {
            return;
        }

        if (isAuto)
        {
            // The flight starts before the claim is made, but it looks at the task only after its
            // 1.5 second wait, when the line below has long run.
            uiAchiviment.OnReward(this);
        }

        Manager.DoReward(task);
        VeskAnalyReport.PutBadgeRewardClaim(
            Manager.GetAchivimentLoginDays(),
            id,
            missionTitle,
            Manager.GetOwnMedals().Count,
            Manager.achivClaimAddress.ToString());
    }

    public void OnClickReward() => DoReward(isAuto: false);

    public SceneObject GetMedalTransform() => transform_medalIcon;

    public void OnRemove() { }

    /// <summary>Waits until a page that presents a medal has closed.</summary>
    public IEnumerator ShowMedalReward()
    {
        // Raised before the handler is registered, so a page that closes straight away is not
        // missed. The finally block takes the handler off again when the wait ends.
        isWaiting = true;
        PageManager.Instance.RegisterUiClosedEvent(OnUIClosed);
        try
        {
            yield return Wait.While(() => isWaiting);
        }
        finally
        {
            PageManager.Instance.UnRegisterUiClosedEvent(OnUIClosed);
        }
    }

    /// <summary>
    /// The &amp;= can only lower the flag: closing BadgeShow turns true into false, while closing
    /// another page leaves it as it was, so a later close cannot restart the wait.
    /// </summary>
    public void OnUIClosed(string pageName, PageBase page) =>
        isWaiting &= pageName is not (PageName.ShopItemClaim or PageName.BadgeShow);

    private void SetText(BadgeConfig badge)
    {
        var description = LocalLanguage.Instance.TextOf(task.Config.missionDescription);
        taskDesc.Text = CommonMethod.GetText(description, task.GetProgress().FirstOrDefault().Total);
        medalName.Text = LocalLanguage.Instance[badge.badgeName];
        medalDesc.Text = LocalLanguage.Instance[badge.badgeDiscription];
    }

    private void ShowMedal(BadgeConfig badge)
    {
        // Kept because the page loads the same effect by this name for the copy that flies.
        MedalName = badge.badgeIcon;
        medal = UiUtility.AddEffect(AchivimentManager.MedalPath + MedalName, transform_medalIcon);
        medal?.Size = transform_medalIcon.Size;
    }

    private void SetState()
    {
        // One flag drives both branches, so exactly one of Finish and Unfinished is showing. The
        // Complete mark is hidden by a zero scale instead and stays active.
        var canClaim = task.IsHaveUnclaimReward();
        (transform_finish.Active, transform_unfinish.Active) = (canClaim, !canClaim);
        transform_finish.LocalScale = originFinishVec3;
        transform_complete_img.LocalScale = canClaim ? Vector3.One : Vector3.Zero;
    }

    private void SetLoginCell()
    {
        if (task is AchivimentLoginTask login)
        {
            // While a stage is waiting to be claimed, the medal shows that stage's day; otherwise
            // it shows the next day that brings a reward. If day 3 is waiting, it prints 3.
            var day = login.IsHaveUnclaimReward() ? login.GetFirstCanRewardDayAtNow() : login.GetNextLoginRewardDay();
            medal?.TryGet<UILoginMedal>()?.SetText(day.ToText());
            giftBox.Active = false;
        }
    }

    private void UpdateProgress()
    {
        // A task without progress entries does not match the pattern, and the slider stays as it
        // is.
        if (task.GetProgress() is [var first, ..])
        {
            slider.SetProgress(first.Cur, first.Total);
        }
    }
}
