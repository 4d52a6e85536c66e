namespace Letterfall.Game.Framework;

/// <summary>A handler or a raise whose arguments differ from those of the key's other handlers.</summary>
public sealed class EventException(string message, Exception? inner = null) : Exception(message, inner);
