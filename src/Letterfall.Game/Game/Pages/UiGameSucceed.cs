/*
 * Runs the level-complete panel as one timed sequence. Init stores the level's context and hides
 * what appears later; Open then raises the chapter and theme bars and shows the medals after a
 * first completion, and ends by revealing the next button. A click on that button leads home, to
 * the rating page or into the next level, and the closing of the rating page leads into the next
 * level too. Init has to come before Open, which reads the flag and the configs that Init stores.
 */
using Letterfall.Game.Game.Board;
using Letterfall.Game.Meta.Guides;

namespace Letterfall.Game.Game.Pages;

/// <summary>The in-game page's level-complete panel: the bars toward the next gifts, and the way on.</summary>
public sealed partial class UiGameSucceed : Component
{
    private const float OPEN_ANIM_TIME = 1;
    private const float ButtonFadeSeconds = 0.5f;
    private const float ButtonStepSeconds = 0.6f;

    public Label themeText = null!;
    public SceneObject nextButton = null!;
    public SceneObject nextButtonEffect = null!;
    public LocalizationAdapter nextLevelText = null!;

    private GameSceneController controller = null!;
    private ChapterConfig chapterCfg = null!;
    private LevelConfig levelConfig = null!;
    private bool isNewLevel;

    /// <summary>Interstitials begin at every third level, and later come before each.</summary>
    public static bool IsInterstitialDue(int levelNumber) => levelNumber >= 30 || (levelNumber >= 15 && levelNumber % 3 == 0);

    /// <param name="isNewLevel">Whether this was the level's first completion. A replay has no bars and no gifts.</param>
    public void Init(GameSceneController controller, ChapterConfig chapter, LevelConfig level, bool isNewLevel)
    {
        (this.controller, chapterCfg, levelConfig, this.isNewLevel) = (controller, chapter, level, isNewLevel);
        Object.Active = true;
        themeText.Text = controller.Data.Theme.ToUpperInvariant();
        // None of these may show before its turn. ShowNextButton turns the next button and its
        // effect on again.
        nextButton.Active = nextButtonEffect.Active = leagueBtn.Active = achivimentRoot.Active = false;
        HolderOf(levelGiftSlider).Active = HolderOf(themeSlider).Active = isNewLevel;
        if (isNewLevel)
        {
            PrepareChapterBar();
            PrepareThemeBar();
        }
    }

    /// <summary>Plays the panel through. The caller holds the input, and so the next button waits for the cash page.</summary>
    public IEnumerator Open()
    {
        // The level has advanced, so the chapter's gift is the player's even if the game ends before its page opens.
        using var gift =
            isNewLevel && EndsChapter ? new RewardOwed(ConfigData.GOLD_ID, chapterCfg.RewardNum, PropFrom.Chapter) : null;
        yield return Wait.Seconds(OPEN_ANIM_TIME);
        if (isNewLevel)
        {
            // The gift is null here unless this level ends its chapter.
            yield return RaiseChapterBar(gift);
            yield return Wait.Seconds(SLIDERS_INTERVAL);
            yield return RaiseThemeBar();
            yield return ShowMedals();
            yield return Wait.Seconds(SLIDERS_FINISH_WAIT_TIME);
        }

        yield return ShowNextButton();
    }

    public void OnClickNext()
    {
        if (CommonMethod.AllLevelFinish())
        {
            PageManager.Instance.BackToHomeUI();
        }
        else if (GuideManager.Instance.NeedShowRate())
        {
            // Registered before the page opens, so that its closing cannot be missed. OnRateClosed
            // removes itself again, or each later closing of that page would start a level.
            PageManager.Instance.RegisterUiClosedEvent(OnRateClosed);
            PageManager.Instance.OpenUI(PageName.Rate);
        }
        else
        {
            // Level 12 gives no interstitial although it divides by 3, because it is below 15.
            // Levels 15 and 18 give one, 16 does not, and from 30 on the remainder no longer
            // matters.
            GotoNextLevel(IsInterstitialDue(CommonMethod.GetCurrentLevelNumber()));
        }
    }

    private IEnumerator ShowNextButton()
    {
        var fade = nextButton.Get<CanvasGroup>();
        nextButton.Active = true;
        fade.Alpha = 0;
        fade.TweenAlpha(1, ButtonFadeSeconds);
        // The label first carries the number of the level just played. One step later, together
        // with the press animation, it changes to the latest level's number or to the way home.
        nextLevelText.SetTextParams(CommonMethod.GetLevelNumberByID(levelConfig.Id));
        // The step of 0.6 seconds is longer than the fade of 0.5, so the button is fully visible
        // before its press animation starts.
        yield return Wait.Seconds(ButtonStepSeconds);

        nextButton.Get<Animator>().SetTrigger("Pressed");
        nextButtonEffect.Active = true;
        if (CommonMethod.AllLevelFinish())
        {
            nextLevelText.SetText(TextId.BackToHome);
        }
        else
        {
            nextLevelText.SetText(TextId.LevelNumber, CommonMethod.GetLatestLevelNumber());
        }

        AudioManager.Instance.PlaySound(AudioName.progress_full);
        if (!ConfigData.CashEnable)
        {
            yield break;
        }

        yield return Wait.Seconds(ButtonStepSeconds);
        if (CommonMethod.GetUnclaimedCash() is not null)
        {
            PageManager.Instance.OpenUI(PageName.Cash);
        }
    }

    private void OnRateClosed(string pageName, PageBase page)
    {
        // The event reports other pages too. Their closing is ignored and leaves the handler
        // registered.
        if (pageName == PageName.Rate)
        {
            PageManager.Instance.UnRegisterUiClosedEvent(OnRateClosed);
            GotoNextLevel(showInter: false);
        }
    }

    private void GotoNextLevel(bool showInter)
    {
        var player = DataManager.Player;
        // After a replay the game therefore goes on at the player's current level, not at the one
        // that follows the replayed level.
        player.PlayLevel = player.CurrentLevel;
        controller.InitLevel(player.CurrentLevel, openMenu: false, showInter);
    }
}
