namespace Letterfall.Game.Game.Rules;

/// <summary>Which way a word reads from its first letter. <see cref="Up"/> and <see cref="Left"/> are backward.</summary>
public enum WordOrientation
{
    Right,
    Up,
    Left,
    Down,
}
