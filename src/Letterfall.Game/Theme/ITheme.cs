namespace Letterfall.Game.Theme;

/// <summary>A component that follows the applied theme, once it has registered with <see cref="ThemeManager"/>.</summary>
public interface ITheme
{
    /// <summary>Given by the theme manager at registration.</summary>
    uint Key { get; set; }

    void UpdateTheme(ThemeConfig? theme);
}
