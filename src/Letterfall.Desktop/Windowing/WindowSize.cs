namespace Letterfall.Desktop.Windowing;

public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>Room for the title bar and the frame, whose size is not known until the window is open.</summary>
    private const int FrameAllowance = 48;

    public static WindowSize Smallest => new(180, 320);

    public static WindowSize Largest => new(8192, 8192);

    /// <summary>Reads "540x960". Null when the text is no such size, or is one that no window may have.</summary>
    public static WindowSize? TryParse(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && int.TryParse(across, NumberStyles.None, CultureInfo.InvariantCulture, out var width)
        && int.TryParse(down, NumberStyles.None, CultureInfo.InvariantCulture, out var height)
        && width >= Smallest.Width && width <= Largest.Width
        && height >= Smallest.Height && height <= Largest.Height
            ? new WindowSize(width, height)
            : null;

    /// <summary>The largest window of exactly 9:16 that fits the free area of a display.</summary>
    public static WindowSize Fitting(int width, int height)
    {
        var unit = Math.Max(Math.Min(width / 9, (height - FrameAllowance) / 16), Smallest.Width / 9);
        return new WindowSize(9 * unit, 16 * unit);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Width}x{Height}");
}
