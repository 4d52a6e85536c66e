using SDL;
using static SDL.SDL3;

namespace Letterfall.Desktop.Windowing;

/// <summary>The system's message box, for when the game has no window of its own.</summary>
public static unsafe class MessageBox
{
    /// <summary>Waits until the box is closed. Without a display it shows nothing.</summary>
    public static void ShowError(string message)
    {
        using var _ = new QuietConsole();

        // Not every system wraps the text, so each sentence gets a line.
        var lines = message.Replace(". ", ".\n");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Letterfall cannot start", lines, null);
    }
}
