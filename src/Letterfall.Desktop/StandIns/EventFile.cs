using System.Text;
using Letterfall.Engine.Storage;

namespace Letterfall.Desktop.StandIns;

/// <summary>Where the stand-ins record events: one JSON line each, in a file that forgets its older half when it is full.</summary>
public sealed class EventFile(string folder)
{
    public const string FileName = "events.jsonl";
    public const int LargestSize = 256 * 1024;

    private readonly string path = Path.Combine(folder, FileName);
    private bool failureLogged;

    public void Write(string service, string name, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        var members = new OrderedDictionary<string, object> { ["time"] = Time.UtcNow, ["service"] = service, ["event"] = name };
        foreach (var (key, value) in parameters)
        {
            members[key] = value;
        }

        try
        {
            Append(Encoding.UTF8.GetBytes(Json.Write(members) + "\n"));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            if (!failureLogged)
            {
                failureLogged = true;
                Log.Warning($"Events cannot be recorded: {exception.Message}");
            }
        }
    }

    private void Append(byte[] line)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > LargestSize)
        {
            var all = File.ReadAllBytes(path);
            var newer = all.AsSpan(Math.Max(0, all.Length - (LargestSize / 2)));
            AtomicFile.Write(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
        }

        File.AppendAllBytes(path, line);
    }
}
