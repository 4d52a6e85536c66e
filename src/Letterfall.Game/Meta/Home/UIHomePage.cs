/*
 * Shows the player's progress on the level button and starts the current level from it, or opens a
 * notice once all levels are finished. OnAwake creates the logo, looks up the labels and starts
 * listening for the league button's visibility. Each opening refreshes the button and the music
 * first. Once open, the page asks for the daily gift, and the result decides whether the account
 * prompt, the return reward check and the banner follow.
 */
using Letterfall.Game.Game.Board;
using Letterfall.Game.Meta.ComeBack;
using Letterfall.Game.Meta.DailyGift;
using Letterfall.Game.Meta.Profile;
using Letterfall.Game.Services.Ads;
using Letterfall.Game.Services.Analytics;

namespace Letterfall.Game.Meta.Home;

/// <summary>The first page, and the one that every way back leads to.</summary>
public sealed class UIHomePage : PageBase
{
    public SceneObject logoRoot = null!;
    public LocalizationAdapter levelText = null!;
    public SceneObject leagueBtn = null!;
    public SceneObject achivimentTimerRoot = null!;

    public SceneObject infoBtn { get; private set; } = null!;

    public Label leagueBtnTime { get; private set; } = null!;

    public Label achivimentTimeText { get; private set; } = null!;

    /// <summary>
    /// The text is read afresh from the player's progress on each call, so the update, cloud sync
    /// and opening paths can all call this without passing anything.
    /// </summary>
    public void SetLevelButton()
    {
        if (CommonMethod.AllLevelFinish())
        {
            levelText.SetText(TextId.AllLevelsDone);
        }
        else
        {
            levelText.SetText(TextId.LevelNumber, CommonMethod.GetLatestLevelNumber());
        }
    }

    public void OnUpdateUI() => SetLevelButton();

    public void OnCloudSyncSuccess() => SetLevelButton();

    public void IsShowLeagueBtn(bool isShow) => leagueBtn.Active = isShow;

    public void StartGame(int InLevel)
    {
        // PlayLevel is stored before InitLevel runs, so code that reads it during the set-up finds
        // the new level.
        DataManager.Player.PlayLevel = InLevel;
        GameSceneController.Instance.InitLevel(InLevel, openMenu: true, showInter: false);
    }

    public void OnClickLevelButton()
    {
        // The same test as in SetLevelButton, so that the click agrees with the text on the
        // button.
        if (CommonMethod.AllLevelFinish())
        {
            var notice = new UITextTipsData(TextId.NoticeTitle, TextId.AllLevelsDoneNotice, TextId.Ok);
            PageManager.Instance.OpenUI(PageName.TextTips, notice);
        }
        else
        {
            StartGame(DataManager.Player.CurrentLevel);
        }
    }

    public void OnClickInfoBtn() => PageManager.Instance.OpenUI(PageName.Profile);

    public void OnClickThemeButton()
    {
        PageManager.Instance.OpenUI(PageName.Themes);
        VeskAnalyReport.ThemeBtnClick();
    }

    public void OnClickSocialLoginBtn() => CommonMethod.CheckNetWorkAvailableAndPopTips();

    public void OnSocialLogin(string token) => levelText.SetTextParams(CommonMethod.GetLatestLevelNumber());

    // Without an account, the page has nothing to change for these two.
    public void OnSocialLogout() { }

    public void SetSocialLoginVisible(bool visible) { }

    protected override void OnAwake()
    {
        ResourcesManager.Instance.Instantiate(LogoTheme.LOGO_PATH, logoRoot);
        // Registered here and removed in OnDestroy, not on opening and closing, so the league
        // button also follows the event while the page is closed.
        EventDispatcher.AddEventListener<bool>(EventKey.E_IsShowLeagueBtn, IsShowLeagueBtn);
        leagueBtnTime = leagueBtn.Get<Label>("Time");
        infoBtn = Object.Find("Panel/Bottom/Root/Info");
        achivimentTimeText = achivimentTimerRoot.Get<Label>("Time");
    }

    protected override void OnBeginOpen(bool isBack)
    {
        SetLevelButton();
        AudioManager.Instance.PlayMusic(MusicName.main_bgm);
    }

    protected override void OnOpened(bool isBack)
    {
        // When Offer returns false, the rest is skipped for this opening: no account prompt, no
        // return reward check and no banner.
        if (!DailyGiftRecord.Offer())
        {
            return;
        }

        OfferAccountLink();

        // No page presents the answer. Asking starts the time away afresh when no reward is due.
        ReturnRewardManager.Instance.GetCanReceiveConfig();
        AdManager.Instance.ShowBannerAd(true);
    }

    /// <summary>
    /// Hides the banner whether or not this opening got as far as showing it.
    /// </summary>
    protected override void OnBeginClose() => AdManager.Instance.ShowBannerAd(false);

    protected override void OnDestroy() => EventDispatcher.RemoveEventListener<bool>(EventKey.E_IsShowLeagueBtn, IsShowLeagueBtn);

    /// <summary>Asked once. While the registry has no row for the prompt, the page manager drops the request.</summary>
    private static void OfferAccountLink()
    {
        const string AlreadyOffered = "IsAlreadyShowSyncUI";
        // Needs a player who is not logged in and has not been asked, no more than one active
        // page, and a current level above CLOUD_SYNC_PROMPT. A player exactly on that level is not
        // asked yet.
        if (!LinkedAccount.IsLoggedIn
            && !EnginePrefs.GetBool(AlreadyOffered)
            && PageManager.Instance.ActivePageCount() <= 1
            && DataManager.Player.CurrentLevel > ConfigData.CLOUD_SYNC_PROMPT)
        {
            PageManager.Instance.AddOpenTask(PageName.ProgressSyncConnect);
            // Stored as soon as the request is queued, so a later opening does not queue it again,
            // whatever became of the prompt.
            EnginePrefs.SetBool(AlreadyOffered, true);
        }
    }
}
