namespace Letterfall.Templates.Kit;

/// <summary>The sorting orders of the game's canvases, from back to front.</summary>
public static class Layer
{
    public const int Landscape = 0;
    public const int Board = 10;
    public const int Pages = 20;

    /// <summary>A part of a page that stays over the pop-ups in front of that page.</summary>
    public const int Raised = 30;
    public const int Flights = 40;
    public const int Toasts = 50;
    public const int InputLock = 100;
    public const int Ads = 1000;
}
