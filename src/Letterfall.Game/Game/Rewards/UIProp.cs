/*
 * Fills one slot of a reward display with a prop, a theme or a medal. The Show overloads for an
 * item first call Reset, which clears the earlier content, and turn the slot on only after the
 * item has passed their checks. They remember a prop or a theme, from which SetEffect later picks
 * the burst, so a medal gets none.
 */
using Letterfall.Game.Meta.Achievements;

namespace Letterfall.Game.Game.Rewards;

/// <summary>Shows one item of a reward: a prop with its name and count, a theme, or a medal.</summary>
public sealed class UIProp : Component
{
    public const string Gold_Eff_Path = "Effect/effect_jinbi_baofa";
    public const string Theme_Eff_Path = "Effect/effect_Theme_baofa";

    /// <summary>With a prop's id after it, the template of that prop's picture.</summary>
    public const string IconPath = "UI/Prop/";

    private const string NothingToShow = "Param is Null!";

    public SceneObject iconRoot = null!;
    public Label propName = null!;
    public Label propCount = null!;

    /// <summary>Takes the count and the name. Empty for the bare number.</summary>
    public string propCountFormat = "";
    /// <summary>
    /// Null in a slot that has no place for themes. A theme sent there is logged and not shown.
    /// </summary>
    public Image? themeImage;
    public Label? themeName;
    public SceneObject? medal;

    /// <summary>
    /// At most one of these two is set at a time, since Reset clears both before a Show fills one.
    /// </summary>
    private PropLocalData? mPropLocalData;
    private ThemeInfo? mThemeInfo;

    public bool IsShow => Object.Active;

    /// <param name="rewardId">A theme's id or a prop's.</param>
    public void Show(int rewardId, int count)
    {
        // Themes are looked up first, so an id that matches a theme never reaches the prop table,
        // and the count is then ignored.
        if (ThemeManager.Instance.GetThemeConfigByID(rewardId) is { } theme)
        {
            Show(new ThemeInfo(theme));
        }
        else
        {
            Show(new PropLocalData(rewardId, count));
        }
    }

    public void Show(PropLocalData? item)
    {
        Reset();
        if (item is null)
        {
            Log.Error(NothingToShow);
            return;
        }

        if (DataManager.Instance.SelectConfigById<PropConfig>(item.Id) is not { } config)
        {
            Log.Error("DataManager.Instance.SelectById<PropConfig>() return null, PropID: " + item.Id.ToText());
            return;
        }

        mPropLocalData = item;
        Object.Active = true;
        // A missing picture is only logged, and the name and count still appear.
        if (ResourcesManager.Instance.Instantiate(IconPath + item.Id.ToText(), iconRoot) is null)
        {
            Log.Error("Load Icon faild! ID: " + item.Id.ToText());
        }

        // Set before the count, because a formatted count reads the name back from this label.
        propName.Text = LocalLanguage.Instance[config.NameId];
        propCount.Text = propCountFormat.Length > 0
            ? CommonMethod.GetText(propCountFormat, item.Count, propName.Text)
            : item.Count.ToText();
    }

    public void Show(ThemeInfo? theme)
    {
        Reset();
        if (theme is null || themeImage is null)
        {
            Log.Error(theme is null ? NothingToShow : "themeImage == null");
            return;
        }

        mThemeInfo = theme;
        // The image needs switching on as well as the slot, because Reset has just turned it off.
        Object.Active = themeImage.Object.Active = true;
        themeImage.Sprite = theme.themeIcon;
        themeImage.SetNativeSize();
        themeName?.Text = theme.themeName;
    }

    public void Show(MedalOwned? owned)
    {
        Reset();
        if (medal is null)
        {
            return;
        }

        if (owned is null)
        {
            Log.Error(NothingToShow);
            return;
        }

        // Reset only hides the medal's root and keeps its children, so without this an earlier
        // badge would remain under the new one.
        UiUtility.ClearChild(medal);
        Object.Active = medal.Active = true;
        UiUtility.AddEffect(AchivimentManager.MedalPath + DataManager.Instance.GetMedalInfo(owned.Id)?.badgeIcon, medal);
    }

    public void Hide() => Object.Active = false;

    /// <summary>
    /// Leaves the slot itself on or off as it was. That is why the reward page hides its slots
    /// before it fills some of them.
    /// </summary>
    public void Reset()
    {
        UiUtility.ClearChild(iconRoot);
        propName.Text = propCount.Text = "";
        themeName?.Text = "";
        themeImage?.Object.Active = false;
        medal?.Active = false;
        (mPropLocalData, mThemeInfo) = (null, null);
    }

    /// <summary>The burst with which a theme or coins are claimed.</summary>
    public void SetEffect()
    {
        if (mThemeInfo is not null)
        {
            UiUtility.AddEffect(Theme_Eff_Path, Object);
        }
        else if (mPropLocalData?.Id == ConfigData.GOLD_ID)
        {
            UiUtility.AddEffect(Gold_Eff_Path, Object);
        }
    }
}
