/*
 * Holds the scene names that scene loading and unloading calls take.
 */
namespace Letterfall.Game.App;

public static class SceneName
{
    public const string Loading = "Loading";
    public const string Game = "Game";
    public const string Viewer = "LevelViewer";
}
