namespace Letterfall.Content;

/// <summary>Where a step reads and writes. It remembers what was written, so that the next build can clear it away.</summary>
public sealed class StepContext(string repository, string assetFolder)
{
    private readonly List<string> written = [];

    public IReadOnlyList<string> Written => written;

    /// <summary>The full path of something in the repository.</summary>
    public string Source(string path) => Path.GetFullPath(path, repository);

    /// <summary>The file at a path of the repository, or the files below the folder there, in a fixed order.</summary>
    public string[] SourceFiles(string path, string pattern = "*") => Source(path) switch
    {
        var file when File.Exists(file) => [file],
        var folder when Directory.Exists(folder) =>
            [.. Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)],
        _ => [],
    };

    /// <summary>The full path to write an asset to, given its path below <c>Assets/</c>. Any thread may ask.</summary>
    public string Output(string path)
    {
        var file = Path.GetFullPath(Path.Combine(assetFolder, path));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.Delete(file);
        lock (written)
        {
            written.Add(file);
        }

        return file;
    }
}
