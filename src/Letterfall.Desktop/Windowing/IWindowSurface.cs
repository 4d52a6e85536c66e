using SkiaSharp;

namespace Letterfall.Desktop.Windowing;

/// <summary>A way of getting a picture into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next picture, or null when there is none of that size to be had just now.</summary>
    SKCanvas? Begin(WindowSize pixels);

    void Present();
}
