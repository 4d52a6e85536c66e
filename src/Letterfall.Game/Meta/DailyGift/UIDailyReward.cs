using Letterfall.Game.Services.Analytics;
using Letterfall.Game.Services.Statistics;

namespace Letterfall.Game.Meta.DailyGift;

/// <summary>Three closed boxes, of which the player opens one. They do not differ: the gift is drawn at the tap.</summary>
public sealed class UIDailyReward : PageBase
{
    public const string giftKey = "Gift";

    private const float OpeningSeconds = 0.6f;
    private const int VideoMultiplier = 2;

    public Button[] giftBtns = [];
    public SceneObject closeBtn = null!;

    /// <summary>The rows of the current draw.</summary>
    private DailyGiftConfig[] sigininArray = [];
    private Label title = null!;
    private Label tips = null!;
    private Animator giftAnimator = null!;
    private int totalSignCount;
    private bool hasPicked;

    public void GetData() => totalSignCount = DailyGiftRecord.NextClaim;

    /// <summary>Opens a box, and hands what is in it to the reward page. Only the first box counts.</summary>
    public void GetDailyReward(int InIndex)
    {
        if (hasPicked)
        {
            return;
        }

        SetPicked(true);
        giftAnimator.SetTrigger(giftKey + InIndex.ToText());
        sigininArray = DailyGiftTable.RowsFor(totalSignCount);
        var gift = DailyGiftTable.Draw(sigininArray);
        DailyGiftRecord.Claim(totalSignCount);
        VeskAnalyReport.PutDailyReward();
        if (gift is null)
        {
            Log.Error($"DailyGiftConfig has nothing to draw for claim {totalSignCount}.");
            Close();
            return;
        }

        // The day is already used up, so quitting while the box opens must not cost the gift. The debt and the day are in
        // different files: the day follows at once, and a kill between the two favours the player.
        var owed = new RewardOwed(gift.prop, gift.number, PropFrom.DailyReward);
        EnginePrefs.Save();
        CommonMethod.DoAfterTime(OpeningSeconds, () =>
        {
            AudioManager.Instance.PlaySound(AudioName.sfx_dailyreward_gift);
            Close();
            owed.HandOver(() => CommonMethod.ShowReward(gift.prop, gift.number, PropFrom.DailyReward, VideoMultiplier));
        });
        Report(gift);
    }

    protected override void OnAwake()
    {
        title = Object.Get<Label>("Panel/Title/Text");
        tips = Object.Get<Label>("Panel/Tips");
        giftAnimator = Object.Get<Animator>("Panel/Gifts");
        foreach (var (index, button) in giftBtns.Index())
        {
            button.AddListener(() => GetDailyReward(index));
        }
    }

    protected override void OnBeginOpen(bool isBack)
    {
        GetData();
        SetPicked(false);
        (title.Text, tips.Text) = ("Daily Gift", "Pick your daily gifts!");
        giftAnimator.SetTrigger("Idle");
    }

    private static void Report(DailyGiftConfig gift)
    {
        var level = LogEventParameter.OfLevel(DataManager.Player.PlayLevel);
        StatisticsUtils.Instance.LogCustomEvent(LogEvent.DAILY_GETREWARD, new(level)
        {
            [LogEventParameter.NAME_ID] = gift.prop,
            [LogEventParameter.Number] = gift.number,
        });
        CloudAnalyticsManager.Instance.LogEvent(CloudAnalyticsManager.DAILYGETREWARD);
        AttributionManager.Instance.LogEvent(AttributionEventType.Search);
    }

    private void SetPicked(bool picked)
    {
        hasPicked = picked;
        tips.Object.Active = closeBtn.Active = !picked;
    }
}
