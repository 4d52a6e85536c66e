/*
 * Wraps whole-file work for the game, with failure handling that differs by method. Loading logs a
 * missing file and returns null or empty text, while creating and deleting catch file failures,
 * log them and return false. Moving and copying let a failed copy throw. Writes and copies first
 * make the target's folder, so callers needn't prepare it.
 */
using System.Text;
using Letterfall.Engine.Storage;
using Letterfall.Game.Services.Web;

namespace Letterfall.Game.Framework;

/// <summary>Reads, writes, moves and copies whole files.</summary>
public static class FileUtils
{
    /// <summary>The file's lines, each ended by "\n" whatever ended it in the file.</summary>
    public static string LoadTextFileByPath(string path) =>
        string.Concat(LoadTextFileLineByPath(path)?.Select(line => line + "\n") ?? []);

    public static string[]? LoadTextFileLineByPath(string path) => ExistsOrLog(path) ? File.ReadAllLines(path) : null;

    public static byte[]? LoadByteFileByPath(string path) => ExistsOrLog(path) ? File.ReadAllBytes(path) : null;

    public static bool CreateTextFile(string path, string text) => CreateFile(path, Encoding.UTF8.GetBytes(text));

    public static bool CreateFile(string path, byte[] bytes)
    {
        if (string.IsNullOrEmpty(path))
        {
            return false;
        }

        try
        {
            // The folder must exist before the write. Both steps are inside the try, so a folder
            // that can't be made also ends as false.
            CreateFolderOf(path);
            AtomicFile.Write(path, bytes);
            Log.Info("File written: " + path);
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure() || exception is ArgumentException)
        {
            Log.Error($"File written fail: {path}  ---:{exception.Message}");
            return false;
        }
    }

    /// <summary>Whether the file is gone, which it also is when it was never there.</summary>
    public static bool DeleteFile(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                File.Delete(path);
                Log.Info("File Delete: " + path);
            }

            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"File delete fail: {path}  ---:{exception.Message}");
            return false;
        }
    }

    public static void MoveFile(string oldPath, string newPath, bool overwrite = true)
    {
        // The full paths are compared because copying and then deleting would lose a file moved
        // onto itself, for instance from "a.txt" to "./a.txt".
        if (File.Exists(oldPath) && Path.GetFullPath(oldPath) != Path.GetFullPath(newPath))
        {
            // With overwrite off and a target present, the copy throws before the delete, so the
            // source survives. If only the delete fails, that is logged and both files remain.
            CopyFile(oldPath, newPath, overwrite);
            DeleteFile(oldPath);
        }
    }

    public static void CopyDirectory(string oldFolder, string newFolder, bool overwrite = true)
    {
        // The list is complete before the first copy, so a target inside the source folder doesn't
        // feed the loop. Empty folders aren't copied.
        foreach (var file in PathUtils.GetDirectoryFilePath(oldFolder))
        {
            // The path below the old folder is kept: "a/b/c.txt" copied from "a" to "n" becomes
            // "n/b/c.txt".
            CopyFile(file, Path.Combine(newFolder, Path.GetRelativePath(oldFolder, file)), overwrite);
        }
    }

    /// <summary>
    /// Uses the MD5Utils spelling, where byte 10 is "a" and not "0a". Don't compare the result with
    /// one from MD5Utility.
    /// </summary>
    public static string GetFileMD5(string path) => File.Exists(path) ? MD5Utils.GetMD5(File.ReadAllBytes(path)) : "";

    /// <summary>A routine that fetches a web address or a file and hands over its text, the empty text on any failure.</summary>
    public static IEnumerator LoadTxtFileIEnumerator(string path, Action<string>? callback)
    {
        var loading = LoadTextAsync(path);
        yield return loading;
        // LoadTextAsync is async, so its exceptions stay in the task; reading Result only after
        // success keeps them from reaching the routine.
        callback?.Invoke(loading.IsCompletedSuccessfully ? loading.Result : "");
    }

    /// <summary>Only makes the target folder: no archive is read.</summary>
    public static void UnzipToDirectory(string file, string path, string? password = null) => Directory.CreateDirectory(path);

    private static async Task<string> LoadTextAsync(string path)
    {
        // A relative path is no absolute address and is read as it stands; a "file:" address is
        // read by its local path. Other schemes go to the web.
        if (!Uri.TryCreate(path, UriKind.Absolute, out var address) || address.IsFile)
        {
            return await File.ReadAllTextAsync(address?.LocalPath ?? path).ConfigureAwait(false);
        }

        using var call = WebCall.Get(path);
        return (await call.Reply.ConfigureAwait(false)).Text;
    }

    private static bool ExistsOrLog(string path)
    {
        var exists = File.Exists(path);
        if (!exists)
        {
            Log.Error("path dont exists ! : " + path);
        }

        return exists;
    }

    private static void CopyFile(string source, string path, bool overwrite)
    {
        CreateFolderOf(path);
        File.Copy(source, path, overwrite);
    }

    /// <summary>
    /// The full path gives even a bare "a.txt" a folder, the current one; its own directory name
    /// would be empty, which CreateDirectory refuses.
    /// </summary>
    private static void CreateFolderOf(string path) => Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
}
