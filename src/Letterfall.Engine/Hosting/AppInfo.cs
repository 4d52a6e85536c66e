namespace Letterfall.Engine.Hosting;

/// <summary>How the application names itself to the player and to services.</summary>
public sealed record AppInfo(string ProductName, string Identifier, string Version);
