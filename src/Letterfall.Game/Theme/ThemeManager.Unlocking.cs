namespace Letterfall.Game.Theme;

// Which themes the player owns, and how far off the next one is.
public sealed partial class ThemeManager
{
    private const string PlayerHasTheme = "HasTheme";

    /// <summary>The older form of the owned themes: an object whose keys are their ids.</summary>
    private const string PlayerHasTheme1 = "PlayerHasTheme";

    // The values of a row's ThemeType.
    private const int LevelTheme = 0;
    private const int DailyTheme = 1;

    /// <summary>The owned ids, in the order obtained.</summary>
    public List<int> HasTheme { get; private set; } = [];

    /// <summary>Makes a theme the player's, and applies it at once.</summary>
    public void UnlockTheme(int themeId)
    {
        if (HasTheme.Contains(themeId))
        {
            return;
        }

        HasTheme.Add(themeId);
        SetCurrentUseTheme(themeId, switchByUser: false);
        EnginePrefs.SetObject(PlayerHasTheme, HasTheme);
        EventDispatcher.TriggerEvent(EventKey.E_UnlockTheme, themeId);
    }

    /// <summary>Unlocks every level theme whose level the player has finished.</summary>
    public void TryUnlockTheme()
    {
        var finished = DataManager.Player.CurrentLevel - (CommonMethod.AllLevelFinish() ? 0 : 1);
        foreach (var theme in themeConfigArr.Values.Where(row => row.ThemeType == LevelTheme && row.UnlockLevel <= finished))
        {
            UnlockTheme(theme.Id);
        }
    }

    /// <summary>Reads the owned themes again, and applies the newest.</summary>
    public void ResetTheme()
    {
        if (EnginePrefs.GetObject<List<int>>(PlayerHasTheme, []) is [.., var newest] stored)
        {
            HasTheme = stored;
            SetCurrentUseTheme(newest, switchByUser: false);
        }
        else
        {
            UnlockTheme(DefaultThemeId);
        }
    }

    /// <summary>Does nothing: themes are only ever earned.</summary>
    public void UnlockAllTheme() { }

    public int UnlockThemeCount() => HasTheme.Count;

    public List<int> GetNormalLevelThemeIDs() => OfType(themeConfigArr.Keys, LevelTheme);

    public List<int> GetOwnedNormalLevelThemeIDs() => OfType(HasTheme, LevelTheme);

    public List<int> GetOwnedDailyThemeIDs() => OfType(HasTheme, DailyTheme);

    /// <summary>The theme that finishing a level earns, if any.</summary>
    public ThemeInfo? GetThemeUnlock(int level) =>
        themeConfigArr.Values.FirstOrDefault(theme => theme.UnlockLevel == level) is { } earned ? new ThemeInfo(earned) : null;

    public ThemeConfig? GetCurrentUnlockingTheme() =>
        themeConfigSortedList.Find(theme => theme.UnlockLevel >= DataManager.Player.CurrentLevel);

    /// <summary>The last theme earned before a level, with its neighbours. Outside their range it is the last of all.</summary>
    public ThemeConfig? GetCurrentUnlockedTheme(int level, out ThemeConfig? previous, out ThemeConfig? next)
    {
        var themes = themeConfigSortedList;
        var nextIndex = themes.FindIndex(theme => theme.UnlockLevel >= level);
        var index = (nextIndex > 0 ? nextIndex : themes.Count) - 1;
        (previous, next) = (themes.ElementAtOrDefault(index - 1), themes.ElementAtOrDefault(index + 1));
        return themes.ElementAtOrDefault(index);
    }

    /// <summary>The bar toward the next theme at a level. With fewer than two themes it logs, and gives a full bar.</summary>
    public void ThemeUnlockProgress(int level, out int cur, out int max, out bool collected)
    {
        (cur, max, collected) = (1, 1, true);
        var reached = GetCurrentUnlockedTheme(level, out var previous, out var next);
        if (reached is null)
        {
            Log.Error("tCurrentTheme is null!");
        }
        else if (next is not null)
        {
            max = next.UnlockLevel - reached.UnlockLevel;
            collected = HasTheme.Contains(next.Id);
            cur = collected ? max : level - reached.UnlockLevel;
        }
        else if (previous is not null)
        {
            cur = max = reached.UnlockLevel - previous.UnlockLevel;
        }
        else
        {
            Log.Error("tPreviousTheme and tNextTheme are both null!");
        }
    }

    public Sprite? GetNextThemeIcon()
    {
        var reached = GetCurrentUnlockedTheme(DataManager.Player.CurrentLevel - 1, out _, out var next);
        return (next ?? reached) is { } theme ? GetThemeIcon(theme.MapIcon) : null;
    }

    private List<int> OfType(IEnumerable<int> ids, int type) =>
        [.. ids.Where(id => GetThemeConfigByID(id)?.ThemeType == type).Order()];

    private void LoadOwnedThemes()
    {
        if (EnginePrefs.GetString(PlayerHasTheme1).Length > 0)
        {
            HasTheme.AddRange(EnginePrefs.GetObject<Dictionary<int, object?>>(PlayerHasTheme1, []).Keys);
            EnginePrefs.SetObject(PlayerHasTheme, HasTheme);
            EnginePrefs.SetString(PlayerHasTheme1, "");
        }

        HasTheme = EnginePrefs.GetObject(PlayerHasTheme, HasTheme);
        if (HasTheme.Count == 0)
        {
            UnlockTheme(DefaultThemeId);
        }
    }
}
