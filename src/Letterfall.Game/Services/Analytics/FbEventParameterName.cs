namespace Letterfall.Game.Services.Analytics;

/// <summary>The parameter keys of the social-login events, which have none.</summary>
public static class FbEventParameterName;
