namespace Letterfall.Game.Framework;

public static class PathUtils
{
    /// <summary>Every file below a folder, with "/" between the names; only those with one of the extensions, if given.</summary>
    public static string[] GetDirectoryFilePath(string folder, IReadOnlyCollection<string>? extensions = null) =>
    [
        .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(file => extensions is not { Count: > 0 } || extensions.Any(extension => HasExtension(file, extension)))
            .Select(file => file.Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    private static bool HasExtension(string file, string extension) =>
        file.EndsWith("." + extension.TrimStart('.'), StringComparison.OrdinalIgnoreCase);
}
