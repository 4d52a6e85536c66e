using System.Runtime.InteropServices;

namespace Letterfall.Desktop.Windowing;

/// <summary>
/// Shuts the error stream for a moment. On Linux each sound and display library that SDL tries in vain complains there, a
/// screenful in all; the log gets the outcome instead.
/// </summary>
internal sealed partial class QuietConsole : IDisposable
{
    private const int ErrorStream = 2;

    private readonly int saved = OperatingSystem.IsLinux() ? Duplicate(ErrorStream) : -1;

    public QuietConsole()
    {
        if (saved >= 0)
        {
            using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            Redirect((int)nowhere.DangerousGetHandle(), ErrorStream);
        }
    }

    public void Dispose()
    {
        if (saved >= 0)
        {
            Redirect(saved, ErrorStream);
            Close(saved);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int target, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
