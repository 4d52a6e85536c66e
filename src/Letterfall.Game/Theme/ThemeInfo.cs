namespace Letterfall.Game.Theme;

/// <summary>A theme as it is shown among rewards.</summary>
public sealed class ThemeInfo(ThemeConfig config)
{
    public int themeID { get; } = config.Id;

    public string themeName { get; } = LocalLanguage.Instance[config.ThemeName];

    public Sprite? themeIcon { get; } = ThemeManager.GetThemeIcon(config.MapIcon);
}
