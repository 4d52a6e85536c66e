namespace Letterfall.Game.Game.Archive;

/// <summary>A cell that the letter hint has lit, as the archive stores it.</summary>
public sealed class HintFindCell
{
    public int PosX;
    public int PosY;

    /// <summary>The cell's letter.</summary>
    public string chapter = "";

    public HintFindCell Clone() => new() { PosX = PosX, PosY = PosY, chapter = chapter };
}
