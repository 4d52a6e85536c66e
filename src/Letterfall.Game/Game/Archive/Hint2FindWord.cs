namespace Letterfall.Game.Game.Archive;

/// <summary>A word revealed from its start up to a letter. Play writes none, but an archive may hold them.</summary>
public sealed class Hint2FindWord
{
    public string wordStr = "";
    public int showLetterIndex;

    public int GetWordLength() => wordStr.Length;
}
