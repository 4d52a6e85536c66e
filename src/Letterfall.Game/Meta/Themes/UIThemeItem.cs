/*
 * Shows one theme in one of three states, each with its own root object. UIThemeChoose calls
 * SetItem first, which picks the state and stores the configuration, and then SetUnlockProgress,
 * which compares that configuration with the theme now being unlocked. Tapping an entry that has a
 * configuration makes its theme the current one and closes the page.
 */
namespace Letterfall.Game.Meta.Themes;

/// <summary>One entry of the theme list: owned, locked or yet to come.</summary>
public sealed class UIThemeItem : Component
{
    public SceneObject unlockRoot = null!;
    public Image themeIcon = null!;
    public Label nameUnlock = null!;
    public SceneObject selected = null!;
    public SceneObject lockRoot = null!;

    /// <summary>A glimpse of the theme behind the lock.</summary>
    public Image lockedIcon = null!;
    public Label nameLock = null!;
    public Label unlockLevel = null!;
    public SceneObject comingSoonRoot = null!;
    public AnimatedSlider slider = null!;

    private ThemeConfig? mConfig;
    /// <summary>
    /// Belongs to this item and turns false only once its bar has been shown, not at the first
    /// visit to the page.
    /// </summary>
    private bool isFirstOpen = true;

    /// <summary>
    /// Must run before SetUnlockProgress and OnClick, which both use the stored configuration. An
    /// id without a row gives null and the coming-soon state.
    /// </summary>
    public void SetItem(int pConfigID)
    {
        mConfig = ThemeManager.Instance.GetThemeConfigByID(pConfigID);
        if (mConfig is null)
        {
            SetComingSoon();
        }
        else if (ThemeManager.Instance.HasTheme.Contains(mConfig.Id))
        {
            SetUnlocked(mConfig);
        }
        else
        {
            SetLocked(mConfig);
        }
    }

    /// <summary>Shows the bar when this theme is the next to unlock. On a later visit it rises from where it stood.</summary>
    public void SetUnlockProgress(ThemeConfig? toUnlockConfig)
    {
        // A null on either side hides the bar: with nothing left to unlock there is no theme to
        // match, and a coming-soon entry has no id.
        slider.Object.Active = toUnlockConfig is not null && toUnlockConfig.Id == mConfig?.Id;
        if (!slider.Object.Active)
        {
            return;
        }

        // The bar counts finished levels, and the newest one is still to be played.
        ThemeManager.Instance.ThemeUnlockProgress(DataManager.Player.CurrentLevel, out var cur, out var max, out _);
        if (isFirstOpen)
        {
            // If cur is 8 and max is 20, the bar stands at 7 of 20. The first time it is set at
            // once, as there is no earlier position to rise from.
            slider.SetProgress(cur - 1, max);
            isFirstOpen = false;
        }
        else
        {
            StartRoutine(AniProgress(cur - 1));
        }
    }

    public void OnClick()
    {
        // A coming-soon entry has no theme to choose, so a tap on it does nothing.
        if (mConfig is not null)
        {
            ThemeManager.Instance.SetCurrentUseTheme(mConfig.Id, switchByUser: true);
            PageManager.Instance.CloseCurrentPage();
        }
    }

    private void SetComingSoon() => ShowOnly(comingSoonRoot);

    private void SetUnlocked(ThemeConfig theme)
    {
        ShowOnly(unlockRoot);
        themeIcon.Sprite = ThemeManager.GetThemeIcon(theme.MapIcon);
        nameUnlock.Text = LocalLanguage.Instance[theme.ThemeName];
        selected.Active = ThemeManager.Instance.CurrentUseThemeID() == theme.Id;
    }

    private void SetLocked(ThemeConfig theme)
    {
        ShowOnly(lockRoot);
        lockedIcon.Sprite = ThemeManager.GetThemeIcon(theme.MapIcon);
        nameLock.Text = LocalLanguage.Instance[theme.ThemeName];
        // The row holds the id of the unlocking level, so it is converted to the level number
        // before it goes into the translated text.
        var format = LocalLanguage.Instance.Lines(TextId.ThemeLocked);
        unlockLevel.Text = CommonMethod.GetText(format, CommonMethod.GetLevelNumberByID(theme.UnlockLevel));
    }

    /// <summary>
    /// Sets all three roots, not just the wanted one, because a reused item may still show its
    /// state from an earlier visit.
    /// </summary>
    private void ShowOnly(SceneObject shown) =>
        Array.ForEach([unlockRoot, lockRoot, comingSoonRoot], root => root.Active = root == shown);

    /// <summary>
    /// Holds the bar still for 0.3 seconds before it starts to move.
    /// </summary>
    private IEnumerator AniProgress(int target)
    {
        yield return Wait.Seconds(0.3f);
        yield return slider.ChangeProgress(target, sound: null);
    }
}
