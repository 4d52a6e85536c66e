using Letterfall.Game.Game.Archive;
using Letterfall.Game.Game.Levels;
using Letterfall.Game.Game.Pages;
using Letterfall.Game.Meta.Guides;
using Letterfall.Game.Services.Ads;

namespace Letterfall.Game.Game.Board;

/// <summary>Runs a level from its start to its success. Every level starts through <see cref="InitLevel"/>.</summary>
public sealed partial class GameSceneController : SceneSingleton<GameSceneController>
{
    /// <summary>From the share of a shuffle's time to the share of its half turn.</summary>
    public Curve CellShuffleAnimCurve = null!;

    private GameController gameController = null!;
    private UiGameMenu uiGameMenu = null!;
    private bool mWaitForAnswerShow;

    public GameController GameController => gameController;

    /// <summary>The level being played. There is none before the first.</summary>
    public LevelData Data { get; private set; } = null!;

    /// <summary>Set while the in-game page is closed. The entrance holds meanwhile.</summary>
    public bool GamePause { get; set; }

    /// <param name="level">The level's id. The player's <c>PlayLevel</c> is set to it beforehand.</param>
    /// <param name="openMenu">Whether the in-game page has to be opened first.</param>
    /// <param name="showInter">Whether an interstitial comes before the entrance.</param>
    public void InitLevel(int level, bool openMenu, bool showInter)
    {
        DataManager.Instance.SetString("LevelStartTime", Time.LocalNow.ToText(ConfigData.TIME_TYPE_S));
        DataManager.Instance.SetInt("LevelStartGold", DataManager.Player.GetPropCount(ConfigData.GOLD_ID));
        GuideManager.Instance.ForgetWaitingGuides();
        Data = LoadUnplayed(level);
        if (openMenu)
        {
            uiGameMenu = (UiGameMenu)PageManager.Instance.OpenUI(PageName.GameMenu)!;
        }

        var archive = CommonMethod.IsPlayNewLevel() ? ArchiveUtility.GetArchiveMapData(Data.MapData) : null;
        if (archive is not null)
        {
            var map = Data.MapData;
            (map.Map, map.MapRatio) = (archive.SavedMapData, archive.MapRatio);
            (map.Words, map.Answers) = (archive.Words, archive.Answers);
        }

        StopAllRoutines();
        GamePause = false;
        uiGameMenu.InitLevel(this, gameController, Data);
        gameController.Init(this, uiGameMenu, archive);
        StartRoutine(Entrance(showInter));
        ReportLevelStart();
    }

    /// <summary>Called by the board when its last answer has been found.</summary>
    public void Succeed() => StartRoutine(SuccessFlow());

    public void SetGameAnimSuccess(bool success) => gameController.SetGameAnimSuccess(success);

    public IEnumerator WhilePaused() => Wait.While(() => GamePause);

    protected override void OnStart()
    {
        GuideManager.Instance.Init();
        gameController = Object.Get<GameController>("Game");
        gameController.CustomStart();
    }

    /// <summary>
    /// The level with all of its words. The player's cached copy loses them as it is played, and only the archive may say
    /// which are found.
    /// </summary>
    private static LevelData LoadUnplayed(int level)
    {
        var data = DataManager.Player.GetLevelDataByLevelId(level);
        return data.MapData.Answers.Count == data.MapData.Words.Count ? data : new LevelData(level);
    }

    private IEnumerator Entrance(bool showInter)
    {
        yield return Wait.EndOfFrame;
        if (showInter)
        {
            // The game goes on running under the ad, and the theme card must not be spent there.
            AdManager.Instance.ShowInterstitialAd();
            yield return null;
            yield return Wait.While(() => AdManager.Instance.IsInterstitialShowing);
        }

        AudioManager.Instance.PlaySound(AudioName.level_begin);
        yield return uiGameMenu.PlayStartThemeAnim();
        yield return WhilePaused();
        yield return gameController.PlayStartAnim();

        EventDispatcher.TriggerEvent(EventKey.E_LevelStartAnimFinish);
        DataManager.Player.CurrentLevelBegin();
        uiGameMenu.PlaceHintAnswer();
        uiGameMenu.PlayAnswerAni();
        uiGameMenu.PlayShowPropAnim();
    }

    private IEnumerator SuccessFlow()
    {
        using var _ = PageManager.Instance.HoldInput();
        var playTimes = gameController.PassLevelTimes();
        yield return WaitForLastAnswer();

        var level = DataManager.Player.PlayLevel;
        ReportLevelEnd(level);
        var isNewLevel = CommonMethod.IsPlayNewLevel();

        // The panel notes the chapter's gift as it starts, and a kill must not part that from the win.
        Routine? panel = null;
        DataManager.Instance.SaveTogether(() =>
        {
            DataManager.Player.CurrentLevelFinished();
            if (isNewLevel)
            {
                ArchiveUtility.ClearNormalArchive();
            }

            panel = StartRoutine(uiGameMenu.GameSucceed(isNewLevel));
        });
        yield return panel;
        ReportWinPopup(level, playTimes);
    }

    private IEnumerator WaitForLastAnswer()
    {
        mWaitForAnswerShow = true;
        EventDispatcher.AddEventListener<string, bool>(EventKey.E_AnswerFlyAndShowFinish, OnAnswerShown);
        try
        {
            yield return Wait.While(() => mWaitForAnswerShow);
        }
        finally
        {
            EventDispatcher.RemoveEventListener<string, bool>(EventKey.E_AnswerFlyAndShowFinish, OnAnswerShown);
        }
    }

    private void OnAnswerShown(string word, bool allFound) => mWaitForAnswerShow &= !allFound;
}
