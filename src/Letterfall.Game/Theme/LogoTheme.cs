namespace Letterfall.Game.Theme;

/// <summary>Colours the logo's tiles like the board's: some plain, some as if selected.</summary>
public sealed class LogoTheme : Component
{
    public const string LOGO_PATH = "UI/Common/Logo";

    private const float LetterFadeSeconds = 0.3f;

    public Image[] logoImage_high = [];
    public Image[] logoImage_low = [];
    public Label[] logoChar = [];
    public Label[] logoCharSelect = [];

    /// <param name="themeId">Not used: the applied theme counts, which differs when the id has no row.</param>
    public void UseTheme(int themeId)
    {
        if (ThemeManager.Instance.CurrentThemeCfg is { } theme)
        {
            Array.ForEach(logoImage_high, image => image.Color = theme.ColorOf(ThemeConfigEnum.CellSelected));
            Array.ForEach(logoImage_low, image => image.Color = theme.ColorOf(ThemeConfigEnum.Cell));
            FadeLetters(logoChar, theme.ColorOf(ThemeConfigEnum.CharColor));
            FadeLetters(logoCharSelect, theme.ColorOf(ThemeConfigEnum.SelectCellBg));
        }
    }

    protected override void OnCreate()
    {
        EventDispatcher.AddEventListener<int>(EventKey.E_ChangeTheme, UseTheme);
        UseTheme(ThemeManager.Instance.CurrentUseThemeID());
    }

    protected override void OnDestroy() => EventDispatcher.RemoveEventListener<int>(EventKey.E_ChangeTheme, UseTheme);

    private static void FadeLetters(Label[] letters, Color color) =>
        Array.ForEach(letters, letter => letter.TweenColor(color, LetterFadeSeconds));
}
