namespace Letterfall.Game.Meta.Commands;

/// <summary>Marks a row of the command page.</summary>
public sealed class ConsoleItem : Component;
