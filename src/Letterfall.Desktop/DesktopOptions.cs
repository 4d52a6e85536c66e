using Letterfall.Desktop.Windowing;

namespace Letterfall.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Size">Null to open as large as fits the display.</param>
public sealed record DesktopOptions(string DataFolder, WindowSize? Size, LaunchOptions Launch);
