namespace Letterfall.Game.Game.Levels;

/// <summary>The part of a <see cref="LevelMapData"/> that its JSON file stores.</summary>
public sealed record LevelMapAsset(int CfgID, int LevelID, float MapRatio, MapData? Map)
{
    public const string FileExtension = ".json";
}
