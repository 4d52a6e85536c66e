/*
 * Sets each bar to where it stood before this level and then raises it to where it stands now.
 * PrepareChapterBar and PrepareThemeBar have to run before RaiseChapterBar and RaiseThemeBar,
 * because they work out the targets. A bar that earns a reward plays its opening animation, opens
 * a reward page and waits in WaitForRewardPage. That wait ends when OnUIClosed hears of the
 * closing page and clears mIsShowingReward.
 */
using Letterfall.Game.Game.Rewards;
using Letterfall.Game.Meta.Achievements;

namespace Letterfall.Game.Game.Pages;

// The bars toward the chapter's gift and toward the next theme, and the reward pages that they open when they fill.
public sealed partial class UiGameSucceed
{
    public const string Effect_Slider_Path = "Effect/UI_Gife_effect";

    private const float SLIDERS_INTERVAL = 0.25f;
    private const float SLIDERS_FINISH_WAIT_TIME = 0.25f;
    private const float GIFT_BOX_OPEN_ANIM_TIME = 1.2f;
    private const float THEME_UNLOCK_WAIT_TIME = 1;
    private const int ChapterGiftMultiplier = 5;

    public AnimatedSlider levelGiftSlider = null!;
    public AnimatedSlider themeSlider = null!;
    public Image themeIcon = null!;
    public Animator giftAnim = null!;
    public Animator giftThemeAnim = null!;

    private int targetLevelSliderValue;
    private int targetThemeSliderValue;
    private bool mThemeCollected;
    private bool mIsShowingReward;

    /// <summary>
    /// Means something only after PrepareChapterBar has set the target for this level.
    /// </summary>
    private bool EndsChapter => targetLevelSliderValue >= chapterCfg.LevelCount;

    public void OnUIClosed(string pageName, PageBase page)
    {
        // Either page ends the wait, since ShowMedals waits here for its own page as well.
        if (pageName is PageName.Reward or PageName.BadgeShow)
        {
            mIsShowingReward = false;
        }

        // After a badge the player is led on to the achievements, until the preference says that
        // page has been opened.
        if (pageName == PageName.BadgeShow && !EnginePrefs.GetBool(AchievementPrefs.IsOpendAchivimentPage))
        {
            PageManager.Instance.OpenUI(PageName.Achievements);
        }
    }

    private static SceneObject HolderOf(AnimatedSlider bar) => bar.Object.Parent!;

    private void PrepareChapterBar()
    {
        // In a chapter that starts at level 41, level 45 gives 4. The bar starts at 4 and is
        // raised to 5.
        var finishedBefore = levelConfig.Id - chapterCfg.StartLevelId;
        giftAnim.SetTrigger("Reset");
        levelGiftSlider.SetProgress(finishedBefore, chapterCfg.LevelCount);
        targetLevelSliderValue = finishedBefore + 1;
    }

    private void PrepareThemeBar()
    {
        ThemeManager.Instance.ThemeUnlockProgress(levelConfig.Id, out targetThemeSliderValue, out var total, out mThemeCollected);
        // Starts one step short so that there is something to raise: a target of 3 shows 2 at
        // first. A collected theme shows its full target at once, because RaiseThemeBar will not
        // move it.
        themeSlider.SetProgress(targetThemeSliderValue - (mThemeCollected ? 0 : 1), total);
        themeIcon.Sprite = ThemeManager.Instance.GetNextThemeIcon();
        giftThemeAnim.SetTrigger(mThemeCollected ? "Collected" : "Reset");
    }

    /// <param name="gift">The chapter's gift, when this level earns it.</param>
    private IEnumerator RaiseChapterBar(RewardOwed? gift)
    {
        yield return Raise(levelGiftSlider, targetLevelSliderValue, AudioName.progress_appear, completes: gift is not null);
        // The bar has risen by now. Without a gift that is all there is to do.
        if (gift is null)
        {
            yield break;
        }

        giftAnim.SetTrigger("Collect");
        AudioManager.Instance.PlaySound(AudioName.sfx_dailyreward_gift);
        yield return Wait.Seconds(GIFT_BOX_OPEN_ANIM_TIME);
        gift.HandOver(() =>
            CommonMethod.ShowReward(ConfigData.GOLD_ID, chapterCfg.RewardNum, PropFrom.Chapter, ChapterGiftMultiplier));
        // Holds the sequence here, so that nothing that follows runs behind the reward page.
        yield return WaitForRewardPage();
    }

    private IEnumerator RaiseThemeBar()
    {
        if (mThemeCollected)
        {
            yield break;
        }

        // Null when this level unlocks no theme. The bar still rises, but no page opens.
        var theme = ThemeManager.Instance.GetThemeUnlock(levelConfig.Id);
        yield return Raise(themeSlider, targetThemeSliderValue, AudioName.progress_increase, completes: theme is not null);
        if (theme is null)
        {
            yield break;
        }

        giftThemeAnim.SetTrigger("Collect");
        yield return Wait.Seconds(THEME_UNLOCK_WAIT_TIME);
        AudioManager.Instance.PlaySound(AudioName.progress_full);
        var tips = LocalLanguage.Instance[TextId.ThemeUnlocked];
        PageManager.Instance.OpenUI(PageName.Reward, new GameRewardParam(theme, PropFrom.Chapter, title: "", tips));
        yield return WaitForRewardPage();
    }

    private static IEnumerator Raise(AnimatedSlider bar, int target, AudioName sound, bool completes)
    {
        if (completes)
        {
            // Added before the bar moves, so that it plays while the bar fills. It hangs on the
            // bar's parent.
            UiUtility.AddEffect(Effect_Slider_Path, HolderOf(bar));
        }

        yield return bar.ChangeProgress(target, sound);
    }

    /// <summary>Gives the input back to the player until a reward page has closed.</summary>
    private IEnumerator WaitForRewardPage()
    {
        // The input is lent only for the length of this method and is taken back as it ends.
        using var _ = PageManager.Instance.LendInput();
        // Set before the wait begins, which would otherwise end at once. The page must still be
        // open at this point, as a closing before the registration below goes unheard.
        mIsShowingReward = true;
        PageManager.Instance.RegisterUiClosedEvent(OnUIClosed);
        try
        {
            yield return Wait.While(() => mIsShowingReward);
        }
        finally
        {
            // Without this a later wait would register the handler a second time, and OnUIClosed
            // would go on reacting to pages after the wait.
            PageManager.Instance.UnRegisterUiClosedEvent(OnUIClosed);
        }
    }
}
