namespace Letterfall.Game.Persistence;

/// <summary>The files in the data folder. All but the player's are copies of shipped ones.</summary>
public static class DatabaseName
{
    public const string Static = "Static.db";
    public const string Levels = "LevelConfig.db";
    public const string Lexicon = "Lexicon.db";
    public const string Player = "Dynamic.db";
}
