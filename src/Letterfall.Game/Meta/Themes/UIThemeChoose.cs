/*
 * Rebuilds the theme list on each open in three steps that depend on their order: collect the ids,
 * provide enough items, then fill them. Items are kept between visits and reused.
 */
namespace Letterfall.Game.Meta.Themes;

/// <summary>Lists the owned daily themes, then every level theme, then an entry for those to come.</summary>
public sealed class UIThemeChoose : PageBase
{
    /// <summary>
    /// An id without a configuration row, which makes UIThemeItem show its coming-soon state.
    /// </summary>
    private const int NoTheme = -1;

    public ScrollView scrollRect = null!;
    public SceneObject content = null!;
    public UIThemeItem themeItemAsset = null!;

    private readonly List<UIThemeItem> mUIItems = [];
    private List<int> mThemeIDs = [];

    protected override void OnBeginOpen(bool isBack)
    {
        GetThemeIDs();
        InitThemeItems();
        SetThemeItems();
    }

    private void GetThemeIDs() =>
        mThemeIDs = [.. ThemeManager.Instance.GetOwnedDailyThemeIDs(), .. ThemeManager.Instance.GetNormalLevelThemeIDs()];

    private void InitThemeItems()
    {
        var needed = mThemeIDs.Count + 1;
        while (mUIItems.Count < needed)
        {
            mUIItems.Add(themeItemAsset.Object.Clone(content).Get<UIThemeItem>());
        }

        // Items beyond those needed are hidden, not destroyed, and serve again when the list
        // grows.
        for (var i = 0; i < mUIItems.Count; i++)
        {
            mUIItems[i].Object.Active = i < needed;
        }
    }

    private void SetThemeItems()
    {
        var unlocking = ThemeManager.Instance.GetCurrentUnlockingTheme();
        scrollRect.VerticalPosition = 1;
        // Zip ends with the shorter list, so the closing entry and hidden spares are left out.
        foreach (var (item, themeId) in mUIItems.Zip(mThemeIDs))
        {
            item.SetItem(themeId);
            item.SetUnlockProgress(unlocking);
        }

        // The item just after the last theme: with 7 themes it has index 7. The extra one in
        // InitThemeItems guarantees it exists.
        mUIItems[mThemeIDs.Count].SetItem(NoTheme);
    }
}
