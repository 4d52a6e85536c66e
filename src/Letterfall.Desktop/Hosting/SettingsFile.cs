/*
 * Builds the settings in layers, starting from the defaults in Settings and going through the
 * folders in the order given. Load skips folders without the file and hands each file it finds to
 * Override, which lays its values over the result so far. If the first file sets A to 1 and B to
 * 2, and the second sets only B to 3, the result has A at 1 and B at 3.
 */
using System.Text.Json;
using Letterfall.Engine.Storage;

namespace Letterfall.Desktop.Hosting;

/// <summary>Reads the deployment's values.</summary>
public static class SettingsFile
{
    private const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Dialect = new()
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    /// <summary>
    /// The file in each folder overrides single values of those before it. A damaged one is logged and ignored.
    /// </summary>
    public static Settings Load(ILogSink log, params string[] folders)
    {
        var settings = new Settings();
        foreach (var file in folders.Select(folder => Path.Combine(folder, FileName)).Where(File.Exists))
        {
            try
            {
                // Assigned only when the whole file was read, so a file that fails halfway changes
                // nothing.
                settings = Override(settings, file, log);
            }
            catch (Exception exception) when (exception is JsonException || exception.IsFileFailure())
            {
                log.Write(LogLevel.Error, $"{file} is ignored: {exception.Message}");
            }
        }

        return settings;
    }

    private static Settings Override(Settings settings, string file, ILogSink log)
    {
        var values = ReadValues(JsonSerializer.Serialize(settings));
        foreach (var (name, value) in ReadValues(File.ReadAllText(file)))
        {
            if (values.ContainsKey(name))
            {
                values[name] = value;
            }
            else
            {
                log.Write(LogLevel.Warning, $"{file}: there is no setting named {name}.");
            }
        }

        // A value of the wrong type, or a null where none is allowed, throws here and costs the
        // file all its values.
        return JsonSerializer.SerializeToElement(values).Deserialize<Settings>(Dialect)!;
    }

    private static Dictionary<string, JsonElement> ReadValues(string json) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json, Dialect)
            ?? throw new JsonException("It holds no object.");
}
