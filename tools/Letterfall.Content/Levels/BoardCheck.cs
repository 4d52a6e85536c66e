using Letterfall.Game.Game.Levels;

namespace Letterfall.Content.Levels;

/// <summary>
/// What every shipped board must satisfy. The baker keeps only boards that pass, and the build checks them again.
/// </summary>
public sealed class BoardCheck(IReadOnlyList<string> offensiveWords)
{
    public const int FirstLevelWithHiddenWord = 10;
    public const int FirstLevelWithBackwardWord = 15;

    /// <summary>
    /// What is wrong with the board, or null. A board that passes has its letters told which word they belong to.
    /// </summary>
    public string? FindProblem(LevelSource level, MapData map)
    {
        if (!map.Holds(level.Words))
        {
            return "The board must hold just the letters of the words, within its size, with no gap under a letter.";
        }

        var grid = map.ToGrid();
        if (level.Number >= FirstLevelWithHiddenWord && CountShown(map, level.Words) == level.Words.Count)
        {
            return "At least one word must be hidden until another is erased.";
        }

        var search = new PlaySearch(map, level.Words);
        if (!search.AlwaysFinishes)
        {
            var moment = search.DeadEnd.Count > 0 ? "after " + string.Join(", ", search.DeadEnd) : "at the start";
            return $"Nothing can be swiped {moment}.";
        }

        if (level.Number < FirstLevelWithBackwardWord && search.ShowsBackwardWord)
        {
            return $"No word may lie backward before level {FirstLevelWithBackwardWord}.";
        }

        if (grid.FindEverySwipe(offensiveWords) is [var offensive, ..])
        {
            return $"The board spells an offensive word: {offensive}.";
        }

        var words = level.Words.ToList();
        map.MapEleList.ForEach(element => element.ColorIndex = words.IndexOf(search.Owners[element]));
        return null;
    }

    /// <summary>How many of the words can be swiped at the start.</summary>
    public static int CountShown(MapData map, IReadOnlyList<string> words) =>
        map.ToGrid().FindEverySwipe(words).DistinctBy(swipe => swipe.Answer).Count();
}
