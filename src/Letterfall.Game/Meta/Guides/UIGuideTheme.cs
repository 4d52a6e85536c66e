using Letterfall.Game.Meta.Home;
using Letterfall.Game.Services.Analytics;

namespace Letterfall.Game.Meta.Guides;

/// <summary>Points at the home page's themes button, once there is a second theme to choose.</summary>
public sealed class UIGuideTheme()
    : GuidePage(GuideFlag.ThemeCanShow, LogEvent.TUTORIAL_THEME_SHOW, LogEvent.TUTORIAL_THEME_FINISH)
{
    public void OnClickThemeButton()
    {
        Close();
        (PageManager.Instance.GetCurrentFullPage() as UIHomePage)?.OnClickThemeButton();
    }
}
