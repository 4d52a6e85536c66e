namespace Letterfall.Game.Game.Rules;

/// <summary>A tile that the rules have put in another slot, for whoever shows it to follow.</summary>
public readonly record struct TileMove<T>(T Tile, int FromX, int FromY, int ToX, int ToY);
