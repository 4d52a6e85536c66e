/*
 * Binds, shows and hides the row of props and the TV button. BindPropRow fills propDict once as
 * the page awakes, and everything else looks props up there by id. OpenPropRow and ClosePropRow
 * are a pair: what the first registers when the page opens, the second takes back. SetPropsActive
 * decides which props the player gets and then fits the background to them, both on opening and
 * when the refresh event comes. The TV button follows the readiness of a rewarded ad, through an
 * event and a slow poll.
 */
using Letterfall.Game.Game.ExtraWords;
using Letterfall.Game.Game.Props;
using Letterfall.Game.Meta.Guides;
using Letterfall.Game.Services.Ads;

namespace Letterfall.Game.Game.Pages;

// The row under the board: the extra-word button, the three props and the TV button.
public sealed partial class UiGameMenu
{
    private const int VideoMultiplier = 3;

    private static readonly Wait TVRefreshInterval = Wait.Seconds(10);

    /// <summary>
    /// Keyed by prop id. The methods that index it directly throw for an id that BindPropRow did
    /// not add, while GetPropItem returns null.
    /// </summary>
    private readonly Dictionary<int, UiPropItem> propDict = [];
    private ExtraWordButton extraWordButton = null!;
    private SceneObject rewardVideoButton = null!;
    private SceneObject threePropsBG = null!;
    private SceneObject twoPropsBG = null!;
    private Routine? tvRefresh;

    public UiPropItem? GetPropItem(int id) => propDict.GetValueOrDefault(id);

    /// <summary>Shows the props that the player has been taught, or has played past the lesson of.</summary>
    public void SetPropsActive()
    {
        // Runs before the flags are read below, so that any change it makes to them counts at
        // once.
        GuideManager.Instance.CheckLevelGuidActive();
        Offer(ConfigData.HINT_ID1, GuideFlag.Spyglass, ConstantID.E_Spyglass_Level);
        Offer(ConfigData.SHUFFLE_ID, GuideFlag.Shuffle, ConstantID.E_Shuffle_Level);
        Offer(ConfigData.HINT_ID2, GuideFlag.Hint, ConstantID.E_Hint_Level);
        // Comes last because it reads which props are active.
        SetPropBackground();

        // One of three conditions is enough. With a lesson at level 5 still pending and level
        // lessons on, a player at level 5 does not see the prop, and one at level 6 does, since
        // the comparison is strict.
        void Offer(int id, GuideFlag lessonPending, ConstantID lessonLevel) => propDict[id].SetActive(
            !GuideFlag.LevelsActive.IsSet
            || !lessonPending.IsSet
            || DataManager.Player.CurrentLevel > DataManager.Instance.GetConstantData[lessonLevel]);
    }

    /// <summary>
    /// Leaves the background alone, as HideProp does, so a caller that changes how many props show
    /// has to call SetPropBackground afterwards.
    /// </summary>
    public void ShowProp(params int[] ids) => Array.ForEach(ids, id => propDict[id].SetActive(true));

    public void HideProp(params int[] ids) => Array.ForEach(ids, id => propDict[id].SetActive(false));

    /// <summary>
    /// At most one background shows: the wide one if HINT_ID2 is active, else the narrow one if
    /// HINT_ID1 is, else neither. The shuffle prop has no say.
    /// </summary>
    public void SetPropBackground()
    {
        threePropsBG.Active = propDict[ConfigData.HINT_ID2].IsActive();
        twoPropsBG.Active = !threePropsBG.Active && propDict[ConfigData.HINT_ID1].IsActive();
    }

    /// <summary>Reminds a player who seems stuck of the letter hint.</summary>
    public void ShakeProp()
    {
        // Stays at 1 until Reset puts it back to 0 for the next level.
        gameController.Guideanswer = 1;
        propDict[ConfigData.HINT_ID1].gameObj.Get<Animator>().SetTrigger("Shake");
    }

    public void ShowExtraRepeatAnim() => extraWordButton.ShowExtraRepeatAnim();

    public void SetRewardVideoIcon() => rewardVideoButton.Active = AdManager.Instance.IsRewardedVideoReady();

    protected override void OnDestroy()
    {
        foreach (var prop in propDict.Values)
        {
            prop.Dispose();
        }
    }

    private static void OnRewardVideoClicked()
    {
        // The gold is given inside the callback and only when it reports true, so an ad that earns
        // no reward pays nothing.
        AdManager.Instance.ShowRewardedAd(rewarded =>
        {
            if (rewarded)
            {
                CommonMethod.ShowReward(ConfigData.GOLD_ID, ConfigData.VideoShopGoldCount, PropFrom.WatchAds, VideoMultiplier);
            }
        });
        EnginePrefs.SetInt(VideoSource.Key, VideoSource.TelevisionButton);
    }

    /// <summary>The action of a prop that always has something to do.</summary>
    private static Func<bool> Always(Action use) => () =>
    {
        use();
        return true;
    };

    private void BindPropRow(SceneObject root)
    {
        extraWordButton = root.Get<ExtraWordButton>("ExtraWord");
        rewardVideoButton = root.Find("RewardVideo");
        threePropsBG = root.Find("ThreePropsBG");
        twoPropsBG = root.Find("TwoPropsBG");
        rewardVideoButton.Get<Button>().AddListener(OnRewardVideoClicked);
        Add(ConfigData.HINT_ID1, Always(OnPromptBtnClicked));
        Add(ConfigData.SHUFFLE_ID, Always(OnShuffleBtnClicked));
        // Bound without Always, because this hint can find nothing to reveal and then returns
        // false.
        Add(ConfigData.HINT_ID2, OnHint3Clicked);

        void Add(int id, Func<bool> use) => propDict[id] = new UiPropItem(this, root, id, use, buyAction: null);
    }

    private void OpenPropRow()
    {
        EventDispatcher.AddEventListener(EventKey.E_ADVideoStateChange, SetRewardVideoIcon);
        PageManager.Instance.RegisterUiBeginOpeneEvent(OnPageBeginOpen);
        PageManager.Instance.RegisterUiClosedEvent(OnPageClosed);
        EventDispatcher.AddEventListener(EventKey.E_RefreshPropsActiveState, SetPropsActive);
        // The event only tells of later changes, so the first state is set by hand.
        SetPropsActive();
    }

    private void ClosePropRow()
    {
        EventDispatcher.RemoveEventListener(EventKey.E_ADVideoStateChange, SetRewardVideoIcon);
        PageManager.Instance.UnRegisterUiBeginOpenEvent(OnPageBeginOpen);
        PageManager.Instance.UnRegisterUiClosedEvent(OnPageClosed);
        EventDispatcher.RemoveEventListener(EventKey.E_RefreshPropsActiveState, SetPropsActive);
        // Null if the page closes before OnOpened has started the poll.
        tvRefresh?.Stop();
    }

    /// <summary>
    /// Has no end of its own and runs until ClosePropRow stops it. It waits before its first
    /// refresh, which is enough because InitLevel sets the icon too.
    /// </summary>
    private IEnumerator RefreshTVIconTask()
    {
        while (true)
        {
            yield return TVRefreshInterval;
            SetRewardVideoIcon();
        }
    }

    /// <summary>
    /// Raises the button's canvas while the extra-word page is up. OnPageClosed lowers it again, so
    /// the two must test for the same page.
    /// </summary>
    private void OnPageBeginOpen(string pageName, PageBase page)
    {
        if (pageName == PageName.ExtraWord)
        {
            extraWordButton.SetCanvasHigh();
        }
    }

    private void OnPageClosed(string pageName, PageBase page)
    {
        if (pageName == PageName.ExtraWord)
        {
            extraWordButton.SetCanvasNormal();
        }
    }
}
