namespace Letterfall.Engine.Drawing;

/// <summary>Where the game's screen lies in a window: as large as fits, centred, on whole pixels.</summary>
public readonly struct Letterbox
{
    public Letterbox(int windowWidth, int windowHeight)
    {
        var window = new Vector2(windowWidth, windowHeight);
        var fit = Math.Min(window.X / Screen.Width, window.Y / Screen.Height);
        Size = Vector2.Max(Vector2.Round(Screen.Size * fit), Vector2.One);
        TopLeft = Vector2.Truncate((window - Size) / 2);
    }

    /// <summary>In window pixels, with y down.</summary>
    public Vector2 TopLeft { get; }

    public Vector2 Size { get; }

    internal Matrix3x2 WorldToWindow =>
        Matrix3x2.CreateScale(Size.X / Screen.Width, -Size.Y / Screen.Height) * Matrix3x2.CreateTranslation(TopLeft + Size / 2);

    public Vector2 WindowToScreen(Vector2 point)
    {
        var scaled = (point - TopLeft) / Size * Screen.Size;
        return new Vector2(scaled.X, Screen.Height - scaled.Y);
    }
}
