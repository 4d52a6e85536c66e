namespace Letterfall.Game.Services.Analytics;

public static class StringUtils
{
    /// <summary>Shortens an error text to the length of an event name.</summary>
    public static string GetErrorTypeStr(string? text) => text switch
    {
        null or "" => "unknown",
        { Length: > 20 } => text[..18],
        _ => text,
    };
}
