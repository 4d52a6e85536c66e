using System.Text.Encodings.Web;
using System.Text.Json;

namespace Letterfall.Game.Framework;

/// <summary>The game's one JSON dialect: public fields and properties under their declared names.</summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Null when the text is empty or is not such an object. Members that it holds as null come back null.</summary>
    public static T? TryRead<T>(string? text, JsonSerializerOptions? options = null)
        where T : class?
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize<T>(text, options ?? Options);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or NotSupportedException)
        {
            return null;
        }
    }
}
