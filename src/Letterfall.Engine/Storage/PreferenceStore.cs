using System.Buffers;
using System.Text.Json;

namespace Letterfall.Engine.Storage;

/// <summary>
/// A persistent map from key to int or text, kept as one flat JSON object. It is saved at the end of each frame.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    private readonly Dictionary<string, object> values = [];
    private readonly ArrayBufferWriter<byte> buffer = new();
    private readonly string path;
    private bool changed;
    private bool unread;
    private bool failureLogged;
    private double retryAt;

    internal PreferenceStore(string path)
    {
        this.path = path;
        try
        {
            if (File.Exists(path))
            {
                Load();
            }
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            unread = true;
            EngineLog.Write(LogLevel.Error, $"The preferences could not be read: {exception.Message}");
        }
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public string GetString(string key, string fallback) => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Writes the file if anything changed. A write that fails is tried again a second later.</summary>
    public void Save()
    {
        if (!changed)
        {
            return;
        }

        try
        {
            if (unread && File.Exists(path))
            {
                // It may hold the player's progress, so it is never written over.
                AtomicFile.SetAside(path);
            }

            AtomicFile.Write(path, Serialize());
            changed = unread = failureLogged = false;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            retryAt = Time.RealSinceStart + 1;
            if (!failureLogged)
            {
                failureLogged = true;
                EngineLog.Write(LogLevel.Error, $"The preferences could not be saved: {exception.Message}");
            }
        }
    }

    /// <summary>The save at the end of each frame, which does not hammer a failing disk.</summary>
    internal void SaveIfDue()
    {
        if (Time.RealSinceStart >= retryAt)
        {
            Save();
        }
    }

    /// <summary>A long text goes in pieces: the writer sets aside many times the room that it is handed at once.</summary>
    private static void WriteText(Utf8JsonWriter writer, string key, ReadOnlySpan<char> text)
    {
        const int PieceLength = 512;
        writer.WritePropertyName(key);
        for (; text.Length > PieceLength; text = text[PieceLength..])
        {
            writer.WriteStringValueSegment(text[..PieceLength], isFinalSegment: false);
        }

        writer.WriteStringValueSegment(text, isFinalSegment: true);
    }

    private void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private void Load()
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var member in document.RootElement.EnumerateObject())
            {
                values[member.Name] = member.Value.ValueKind == JsonValueKind.String
                    ? member.Value.GetString()!
                    : member.Value.GetInt32();
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            values.Clear();
            var aside = Path.GetFileName(AtomicFile.SetAside(path));
            EngineLog.Write(LogLevel.Error, $"The preferences are damaged and were set aside as {aside}: {exception.Message}");
        }
    }

    private ReadOnlySpan<byte> Serialize()
    {
        buffer.ResetWrittenCount();
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is int number)
            {
                writer.WriteNumber(key, number);
            }
            else
            {
                WriteText(writer, key, (string)value);
            }
        }

        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
    }
}
