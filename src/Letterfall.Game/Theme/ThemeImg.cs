/*
 * Themes an image in one of two ways, chosen by typeId in OnStart. Gradient and the two colour
 * types register with ThemeManager and repaint in UpdateSelf at each change. The others receive a
 * shared material that the manager recolours, and need no updates.
 */
namespace Letterfall.Game.Theme;

/// <summary>Themes the image on its object, by the kind of thing that it is.</summary>
public sealed class ThemeImg : Component, ITheme
{
    public ThemeImgType typeId;

    private ThemeConfig? theme;

    public uint Key { get; set; }

    public void UpdateTheme(ThemeConfig? theme)
    {
        this.theme = theme;
        UpdateSelf();
    }

    protected override void OnStart()
    {
        if (typeId is ThemeImgType.Gradient or ThemeImgType.CloseBtnColor or ThemeImgType.ExtraArrowColor)
        {
            ThemeManager.Instance.RegisterTheme(this);
            UpdateTheme(ThemeManager.Instance.CurrentThemeCfg);
        }
        else
        {
            ThemeManager.Instance.RegisterButton(this, typeId);
        }
    }

    /// <summary>
    /// Harmless for the types that never registered: their Key matches no entry of their own.
    /// </summary>
    protected override void OnDestroy() => ThemeManager.Instance.UnRegisterTheme(this);

    private void UpdateSelf()
    {
        var image = Object.Get<Image>();
        if (theme is null)
        {
            Log.Error("theme is null!");
        }
        else if (typeId == ThemeImgType.Gradient)
        {
            (image.Material ??= new GradientMaterial(Color.White, Color.White)).Recolor(theme.BgTop, theme.BgBottom);
        }
        else
        {
            // Only ExtraArrowColor is left for the second choice, as OnStart sends no other type
            // here.
            var column = typeId == ThemeImgType.CloseBtnColor ? ThemeConfigEnum.CloseBtn : ThemeConfigEnum.BgBottom;
            image.Color = theme.ColorOf(column);
        }
    }
}
