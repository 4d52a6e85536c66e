using System.Text;

namespace Letterfall.Engine.Storage;

/// <summary>
/// A text file that never outgrows its limit: when it is full, its older half is dropped. Any thread may append.
/// </summary>
public sealed class BoundedFile(string path, int mostBytes)
{
    private readonly Lock gate = new();

    /// <summary>The line is in the file when this returns. One longer than half the limit is cut short.</summary>
    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line);
        byte[] entry = [.. bytes.AsSpan(0, Math.Min(bytes.Length, (mostBytes / 2) - 1)), (byte)'\n'];
        lock (gate)
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + entry.Length > mostBytes)
            {
                var newer = File.ReadAllBytes(path).AsSpan()[^(mostBytes / 2)..];
                AtomicFile.Write(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
            }

            File.AppendAllBytes(path, entry);
        }
    }
}
