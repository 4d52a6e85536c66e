/*
 * Applies the theme given in the page parameter through UpdateTheme and leaves the player's choice
 * as it is. That choice is what OnClickDoneButton applies again before closing.
 */
namespace Letterfall.Game.Meta.Themes;

/// <summary>Tries a theme on, without making it the player's choice.</summary>
public sealed class UIThemePreview : PageBase
{
    public SceneObject logoRoot = null!;
    public Label tipsText = null!;

    public void OnClickDoneButton()
    {
        // CurrentUseThemeID still gives the chosen theme, since the preview never calls
        // SetCurrentUseTheme.
        ThemeManager.Instance.UpdateTheme(ThemeManager.Instance.CurrentUseThemeID());
        Close();
    }

    protected override void OnAwake() => ResourcesManager.Instance.Instantiate(LogoTheme.LOGO_PATH, logoRoot);

    protected override void OnBeginOpen(bool isBack)
    {
        // The page needs a UIThemePreviewParam with a valid theme id. Otherwise it logs an error
        // and changes neither the theme nor the text.
        if (pageParam is not UIThemePreviewParam mParam || !ThemeManager.Instance.IsThemeID(mParam.themeID))
        {
            Log.Error("UIThemePreview: 传入的ID不是主题ID！");
            return;
        }

        ThemeManager.Instance.UpdateTheme(mParam.themeID);
        tipsText.Text = mParam.tips;
    }
}
