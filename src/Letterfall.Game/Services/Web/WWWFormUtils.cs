namespace Letterfall.Game.Services.Web;

/// <summary>Builds the form that asks for the business settings.</summary>
public static class WWWFormUtils
{
    public const int BusinessVersion = 10;

    public static WebForm GetBusinessForm() => new()
    {
        ["appid"] = Runtime.Host.App.Identifier,
        ["ver"] = GetHotVersion(BusinessVersion).ToText(),
        ["platform"] = "android",
    };

    /// <summary>The application's version followed by two digits for a module's: 12310 for 1.2.3 and 10.</summary>
    public static int GetHotVersion(int modVer) => modVer + (GameManager.Instance.GetIntVersion() * 100);
}
