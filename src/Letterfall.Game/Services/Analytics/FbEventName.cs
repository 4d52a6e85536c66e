namespace Letterfall.Game.Services.Analytics;

/// <summary>The names of the social-login events.</summary>
public static class FbEventName
{
    public const string FB_LOGIN_S = "FbLogin";
}
