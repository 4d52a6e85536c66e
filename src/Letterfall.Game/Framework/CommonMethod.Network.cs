using Letterfall.Game.Services.Web;

namespace Letterfall.Game.Framework;

public static partial class CommonMethod
{
    /// <summary>True when the device is online. Otherwise it tells the player, and gives false.</summary>
    public static bool CheckNetWorkAvailableAndPopTips()
    {
        if (!NetworkCheckUtility.NotReachability())
        {
            return true;
        }

        var texts = LocalLanguage.Instance;
        var (title, content, ok) = (texts[TextId.NoticeTitle], texts[TextId.NoNetwork], texts[TextId.Ok]);
        var dialog = PageManager.Instance.OpenUI(PageName.WindowTips) as UIWindowTips;
        dialog?.Init(title, content, ok, UIWindowTips.DefaultIcon, "NoNetWork", null);
        return false;
    }
}
