/*
 * Registers with the page manager for two events, one for a page beginning to open and one for a
 * page having closed. Both handlers receive the page's name and act on PageName.ExtraWord alone.
 * The first hides this guide and the second closes it.
 */
using Letterfall.Game.Services.Analytics;

namespace Letterfall.Game.Meta.Guides;

/// <summary>Points at the extra-word button. It steps aside for the list that the button opens, and ends with it.</summary>
public sealed class UIGuideExtraWord() : GuidePage(GuideFlag.Extra, LogEvent.TUTORIAL_BONUS_SHOW, LogEvent.TUTORIAL_BONUS_FINISH)
{
    public void OnClickExtraWordButton() => PageManager.Instance.OpenUI(PageName.ExtraWord);

    protected override void RegisterEvents()
    {
        PageManager.Instance.RegisterUiBeginOpeneEvent(OnPageBeginOpen);
        PageManager.Instance.RegisterUiClosedEvent(OnPageClosed);
    }

    protected override void UnregisterEvents()
    {
        PageManager.Instance.UnRegisterUiBeginOpenEvent(OnPageBeginOpen);
        PageManager.Instance.UnRegisterUiClosedEvent(OnPageClosed);
    }

    private void OnPageBeginOpen(string name, PageBase page)
    {
        if (name == PageName.ExtraWord)
        {
            // Hiding keeps the guide open underneath, so that OnPageClosed is what ends it.
            Object.Active = false;
        }
    }

    private void OnPageClosed(string name, PageBase page)
    {
        if (name == PageName.ExtraWord)
        {
            Close();
        }
    }
}
