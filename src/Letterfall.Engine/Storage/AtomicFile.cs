namespace Letterfall.Engine.Storage;

/// <summary>Replaces a file so that, whenever the process dies, it holds either the old content or the new.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, content);
        File.Move(temporary, path, overwrite: true);
    }

    public static void Copy(string source, string path)
    {
        var temporary = path + ".tmp";
        File.Copy(source, temporary, overwrite: true);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// Moves a damaged file, or a folder in its place, out of the way under a free name, and returns the new path.
    /// </summary>
    public static string SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var copy = 2; Path.Exists(aside); copy++)
        {
            aside = $"{path}.damaged{copy}";
        }

        // Unlike File.Move, this moves either.
        Directory.Move(path, aside);
        return aside;
    }

    /// <summary>Whether the file system, and not a fault in our code, caused the exception.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
