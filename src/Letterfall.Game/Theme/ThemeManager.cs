/*
 * Loads the theme table, keeps the applied theme and spreads each change. Init must run first,
 * since lookups, unlocking and materials depend on the rows it reads. SetCurrentUseTheme stores
 * the id and calls UpdateTheme, which recolours the shared materials, updates the registered
 * components and then raises E_ChangeTheme. Images given a material by RegisterButton follow
 * through that material alone.
 */
using Letterfall.Game.Services.Analytics;

namespace Letterfall.Game.Theme;

/// <summary>Knows every theme and which one is applied, and tells the themed components when that changes.</summary>
public sealed partial class ThemeManager : Singleton<ThemeManager>
{
    public const string THEME_ICON_PATH = "UI/Theme/MapBg/";
    public const string THEME_BG_PATH = "UI/Theme/Bg/";
    public const string THEME_BG_EFFECT_PATH = "UI/Theme/BgEffect/";

    private const string playerCurrentuseTheme = "currentUseTheme";
    private const int DefaultThemeId = 1;

    /// <summary>
    /// Registered components by their Key.
    /// </summary>
    private readonly Dictionary<uint, ITheme> themeDict = new(260);
    private readonly GradientMaterial mButtonMaterial = NewMaterial();
    private readonly GradientMaterial mTopSelectWordsMateria = NewMaterial();
    private readonly GradientMaterial mTopAnswerMaterial = NewMaterial();
    /// <summary>
    /// This and the next are coloured only in Init, from the default theme, and so keep their
    /// colours when the theme changes.
    /// </summary>
    private readonly GradientMaterial mConstButtonMaterial = NewMaterial();
    private readonly GradientMaterial mConstTopAnswerMaterial = NewMaterial();
    private Dictionary<int, ThemeConfig> themeConfigArr = [];
    private List<ThemeConfig> themeConfigSortedList = [];
    /// <summary>
    /// The last key given out. The first is 1, so a component whose Key is still 0 has no entry.
    /// </summary>
    private uint themeKey;

    /// <summary>The applied theme; null only before <see cref="Init"/>, or when the table is empty.</summary>
    public ThemeConfig? CurrentThemeCfg { get; private set; }

    public static Sprite? GetThemeIcon(string name) => ResourcesManager.Instance.Load<Sprite>(THEME_ICON_PATH + name);

    public void Init()
    {
        themeConfigArr = DataManager.Instance.ConfigSQLite3Operate.SelectDictT<ThemeConfig>() ?? [];
        // The searches for the next theme take the first row whose level is high enough, and so
        // rely on this order.
        themeConfigSortedList = [.. themeConfigArr.Values.OrderBy(theme => theme.UnlockLevel)];
        if (GetThemeConfigByID(DefaultThemeId) is { } first)
        {
            mConstButtonMaterial.Recolor(first.BtnTop, first.BtnBottom);
            mConstTopAnswerMaterial.Recolor(first.AnswerTop, first.AnswerBottom);
        }

        // Needs the rows read above, because unlocking a theme also applies it and reports the
        // switch.
        LoadOwnedThemes();
        TryUnlockTheme();
        // Applies the stored theme when nothing was unlocked just now; if unlocking has already
        // applied it, this changes nothing.
        UpdateThemeConfig(CurrentUseThemeID());
    }

    /// <summary>
    /// Gives the default id when none is stored. The stored id may have no row, and then differs
    /// from the id of CurrentThemeCfg.
    /// </summary>
    public int CurrentUseThemeID() => EnginePrefs.GetInt(playerCurrentuseTheme, DefaultThemeId);

    /// <summary>Applies a theme and remembers it.</summary>
    public void SetCurrentUseTheme(int themeId, bool switchByUser)
    {
        // Read before the new id overwrites it, as the report names both themes.
        var old = CurrentUseThemeID();
        EnginePrefs.SetInt(playerCurrentuseTheme, themeId);
        UpdateTheme(themeId);

        var (normal, daily) = (GetOwnedNormalLevelThemeIDs(), GetOwnedDailyThemeIDs());
        // Indexing cannot miss here, because the owned lists hold only ids that have a row. Two
        // names give "A_B_", with a closing underscore.
        var dailyNames = string.Concat(daily.Select(id => LocalLanguage.Instance[themeConfigArr[id].ThemeName] + "_"));
        VeskAnalyReport.PutThemeSwitch(
            switchByUser ? 1 : 0, ReportName(old), ReportName(themeId), normal.Count, daily.Count, dailyNames);
    }

    /// <summary>Applies a theme without remembering it.</summary>
    public void UpdateTheme(int themeId)
    {
        UpdateThemeConfig(themeId);
        // Goes through a copy, because a component may unregister during its update, as ThemeText
        // does when it has no label.
        foreach (var component in themeDict.Values.ToList())
        {
            component.UpdateTheme(CurrentThemeCfg);
        }

        // Raised last, so that listeners such as LogoTheme already find the new CurrentThemeCfg.
        // It carries the id asked for, even when the default theme stood in for it.
        EventDispatcher.TriggerEvent(EventKey.E_ChangeTheme, themeId);
    }

    public void RegisterTheme(ITheme component)
    {
        // Registering again must not leave the old entry behind.
        UnRegisterTheme(component);
        component.Key = ++themeKey;
        themeDict.Add(component.Key, component);
    }

    public void UnRegisterTheme(ITheme component)
    {
        // A clone starts out with its original's key.
        if (themeDict.GetValueOrDefault(component.Key) == component)
        {
            themeDict.Remove(component.Key);
        }
    }

    /// <summary>Gives an image one of the shared gradients, through which it follows the theme unregistered.</summary>
    public void RegisterButton(ThemeImg img, ThemeImgType type)
    {
        var image = img.Object.Get<Image>();
        // Assigns the shared instance itself, which is what lets one Recolor reach all its images.
        // Other types keep the material they have.
        image.Material = type switch
        {
            ThemeImgType.Button => mButtonMaterial,
            ThemeImgType.TopSelectWordsBG => mTopSelectWordsMateria,
            ThemeImgType.TopAnswer => mTopAnswerMaterial,
            ThemeImgType.ConstColorButton => mConstButtonMaterial,
            ThemeImgType.ConstTopAnswer => mConstTopAnswerMaterial,
            _ => image.Material,
        };
    }

    public ThemeConfig? GetThemeConfigByID(int id) => themeConfigArr.GetValueOrDefault(id);

    /// <summary>A reward's id names either a theme or a prop.</summary>
    public bool IsThemeID(int id) => themeConfigArr.ContainsKey(id);

    public SceneObject? GetThemeBG(int id) => InstantiateFor(id, THEME_BG_PATH);

    public SceneObject? GetThemeBGEffect(int id) => InstantiateFor(id, THEME_BG_EFFECT_PATH);

    private static GradientMaterial NewMaterial() => new(Color.White, Color.White);

    /// <summary>
    /// Null when the id has no row; ThemeChange logs a null as a failed load.
    /// </summary>
    private SceneObject? InstantiateFor(int id, string folder) =>
        GetThemeConfigByID(id) is { } theme ? ResourcesManager.Instance.Instantiate(folder + theme.BgName) : null;

    private string ReportName(int id) =>
        GetThemeConfigByID(id) is { } theme ? theme.ThemeName.ToText() + LocalLanguage.Instance[theme.ThemeName] : "";

    private void UpdateThemeConfig(int id)
    {
        if (CurrentThemeCfg?.Id != id)
        {
            // An id without a row falls back to the default theme. If 99 has no row, row 1 is
            // applied, and a second call with 99 compares it with 1 and looks it up again.
            CurrentThemeCfg = GetThemeConfigByID(id) ?? GetThemeConfigByID(DefaultThemeId);
            UpdateMaterials();
        }
    }

    private void UpdateMaterials()
    {
        if (CurrentThemeCfg is { } theme)
        {
            mButtonMaterial.Recolor(theme.BtnTop, theme.BtnBottom);
            mTopSelectWordsMateria.Recolor(theme.WordTop, theme.WordBottom);
            mTopAnswerMaterial.Recolor(theme.AnswerTop, theme.AnswerBottom);
        }
    }
}
