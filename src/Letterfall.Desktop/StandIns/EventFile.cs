using Letterfall.Engine.Storage;

namespace Letterfall.Desktop.StandIns;

/// <summary>
/// Where the stand-ins record events: one JSON line each, in a file that forgets its older half when it is full.
/// </summary>
public sealed class EventFile(string folder)
{
    public const string FileName = "events.jsonl";
    private const int LargestSize = 256 * 1024;

    private readonly BoundedFile file = new(Path.Combine(folder, FileName), LargestSize);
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
            file.AppendLine(Json.Write(members));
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
}
