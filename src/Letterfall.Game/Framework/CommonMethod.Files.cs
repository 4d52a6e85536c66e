/*
 * Strips extensions from paths and empties folders.
 */
namespace Letterfall.Game.Framework;

public static partial class CommonMethod
{
    /// <summary>
    /// Backslashes become slashes too: a\b.txt gives a/b.
    /// </summary>
    public static string GetFilePathWithoutExtension(string path) => Path.ChangeExtension(path.Replace('\\', '/'), null);

    /// <summary>Empties a folder and keeps the folder itself.</summary>
    public static void DelectDir(string path)
    {
        // Subfolders go first, then files. The first failure is logged and ends the run, so
        // whatever was not yet deleted stays.
        try
        {
            Array.ForEach(Directory.GetDirectories(path), folder => Directory.Delete(folder, recursive: true));
            Array.ForEach(Directory.GetFiles(path), File.Delete);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
