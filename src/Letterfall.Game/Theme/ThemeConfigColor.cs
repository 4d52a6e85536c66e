/*
 * Colours bindGraphic with the column named by colorType, at creation and again at each update
 * from ThemeManager, with which it stays registered until destroyed.
 */
namespace Letterfall.Game.Theme;

/// <summary>Gives a graphic one of the theme's colours.</summary>
public sealed class ThemeConfigColor : Component, ITheme
{
    public ThemeConfigEnum colorType;
    public Graphic bindGraphic = null!;

    public uint Key { get; set; }

    public void UpdateTheme(ThemeConfig? theme)
    {
        if (theme is not null)
        {
            bindGraphic.Color = theme.ColorOf(colorType);
        }
    }

    protected override void OnCreate()
    {
        ThemeManager.Instance.RegisterTheme(this);
        // Registering does not send the current theme, so the first colouring is done here.
        UpdateTheme(ThemeManager.Instance.CurrentThemeCfg);
    }

    protected override void OnDestroy() => ThemeManager.Instance.UnRegisterTheme(this);
}
