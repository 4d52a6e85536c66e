namespace Letterfall.Game.Game.Rules;

/// <summary>Anything that can stand in a <see cref="LetterGrid{T}"/>.</summary>
public interface ILetterTile
{
    char Character { get; }
}
