namespace Letterfall.Game.App;

/// <param name="Debug">Sets the debug flag, which opens the way to the command page.</param>
/// <param name="Viewer">Starts the level viewer in place of the game.</param>
public sealed record LaunchOptions(bool Debug = false, bool Viewer = false);
