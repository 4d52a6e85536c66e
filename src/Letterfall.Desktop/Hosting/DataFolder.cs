using Letterfall.Engine.Storage;

namespace Letterfall.Desktop.Hosting;

/// <summary>The player's folder, held by this process alone. The system lets go of it even when the process is killed.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LogName = "letterfall.log";

    /// <summary>The error codes for "another process holds this file" on Linux, macOS and Windows.</summary>
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private const string LockName = "letterfall.lock";
    private const string DeviceIdName = "device-id";

    /// <summary>The files without which progress is not saved.</summary>
    private static readonly string[] PlayerFiles =
        [DatabaseName.Player, DatabaseName.Player + "-wal", DatabaseName.Player + "-shm"];

    private readonly FileStream claim;

    private DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;

        // The lock file of an earlier day would open even in a folder that no longer takes new files.
        File.Create(PathOf($"probe-{Guid.NewGuid():N}"), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        MoveFoldersOutOfTheWay([LockName, DeviceIdName, LogName, PreferenceStore.FileName, .. PlayerFiles]);
        claim = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        try
        {
            // SQLite would settle for reading them, and the player would find out only at the next start.
            foreach (var file in PlayerFiles.Select(PathOf).Where(File.Exists))
            {
                File.OpenHandle(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
            }

            DeviceId = LoadDeviceId(PathOf(DeviceIdName));
        }
        catch
        {
            claim.Dispose();
            throw;
        }
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Letterfall");

    public string Path { get; }

    /// <summary>A random id, made once for the folder.</summary>
    public string DeviceId { get; }

    /// <exception cref="StartupException">The folder is in use, or cannot be written.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            return new DataFolder(path);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            throw new StartupException(HeldElsewhere.Contains(exception.HResult)
                ? $"Letterfall is already running on {path}."
                : $"Letterfall cannot save to {path}. Choose another folder with --data-dir. ({exception.Message})");
        }
    }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => claim.Dispose();

    private static string LoadDeviceId(string file)
    {
        if (!File.Exists(file) || !Guid.TryParse(File.ReadAllText(file), out var id))
        {
            id = Guid.NewGuid();
            AtomicFile.Write(file, System.Text.Encoding.ASCII.GetBytes($"{id:N}\n"));
        }

        return $"{id:N}";
    }

    private void MoveFoldersOutOfTheWay(string[] fileNames)
    {
        foreach (var folder in fileNames.Select(PathOf).Where(Directory.Exists))
        {
            AtomicFile.SetAside(folder);
        }
    }
}
