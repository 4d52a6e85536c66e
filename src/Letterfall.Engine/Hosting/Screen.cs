namespace Letterfall.Engine.Hosting;

/// <summary>
/// The screen as the game sees it, whatever the window's size. The origin is at the bottom left and y points up.
/// </summary>
public sealed class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Frames a second that the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Asks a device that can turn to keep the picture upright. A window is always drawn so.</summary>
    public bool LockedToPortrait { get; set; }
}
