/*
 * Fills a title and a content line through ThemeText, which also colours them, and swaps the icon
 * if one is given.
 */
namespace Letterfall.Game.Ui.Dialogs;

/// <summary>The top bar's two-line toast with an icon.</summary>
public sealed class ToastType2 : Component
{
    public ThemeText title = null!;
    public ThemeText content = null!;
    public SceneObject iconRoot = null!;

    public void ShowToast(int contentId, object? contentParam, int titleId, object? titleParam, SceneObject? icon)
    {
        // Without a new icon, the one already there stays.
        if (icon is not null)
        {
            UiUtility.ClearChild(iconRoot);
            UiUtility.SetCusParent(icon, iconRoot);
        }

        title.UpdateText(titleId, [titleParam]);
        content.UpdateText(contentId, [contentParam]);
    }
}
