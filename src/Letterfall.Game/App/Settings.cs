namespace Letterfall.Game.App;

/// <summary>
/// The values of one deployment. An empty address turns its feature off. A host is a scheme and an authority, such as
/// <c>https://example.org</c>, to which the game adds the path.
/// </summary>
public sealed record Settings
{
    public string ConfigUrl { get; init; } = "";

    public string ExceptionReportUrl { get; init; } = "";

    public string DictionaryHost { get; init; } = "";

    public string ArticleHost { get; init; } = "";

    public string StoreHost { get; init; } = "";

    public string ImageHost { get; init; } = "";

    public string IpLookupHost { get; init; } = "";

    public string PrivacyPolicyUrl { get; init; } = "";

    public string TermsOfServiceUrl { get; init; } = "";

    public string MailTo { get; init; } = "";

    public bool AdsEnabled { get; init; } = true;

    public string AdSdkKey { get; init; } = "";

    public string InterstitialAdUnitId { get; init; } = "";

    public string RewardedAdUnitId { get; init; } = "";

    public static Settings Current => Runtime.Service<Settings>();

    /// <summary>The address of a path on a host, or the empty text when no host is set.</summary>
    public static string Address(string host, string path) => host.Length == 0 ? "" : host.TrimEnd('/') + path;
}
