using Letterfall.Game.Game.Generation;
using Letterfall.Game.Game.Levels;

namespace Letterfall.Content.Levels;

/// <summary>A level as it is written in content/levels.</summary>
/// <param name="Line">The line of its heading, counted from 1. Its words, tuning and board are on the lines that follow.</param>
/// <param name="Drawing">The board's rows from the top, with a dot for an empty slot. None until the level is baked.</param>
public sealed record LevelSource(string File, int Line, int Number, string Title, MapRecipe Recipe, IReadOnlyList<string> Drawing)
{
    public const char EmptySlot = '.';

    public int Id => ConfigData.NORAML_GAME_START_ID + Number - 1;

    public IReadOnlyList<string> Words => Recipe.Words;

    /// <summary>The drawn board, bottom row first. Its letters do not know their words.</summary>
    public MapData ToMap() => new(Recipe.RowLimit, Recipe.ColLimit,
    [
        .. from row in Drawing.Reverse().Index()
           from slot in row.Item.Index()
           where slot.Item != EmptySlot
           select new ElementData(slot.Index, row.Index, slot.Item, null, -1),
    ]);

    public LevelSource WithBoard(MapData map)
    {
        var grid = map.ToGrid();
        var rows = Enumerable.Range(0, map.MapEleList.Max(element => element.Y) + 1).Reverse();
        string Draw(int y) => string.Concat(Enumerable.Range(0, map.LastColumn).Select(x => grid[x, y]?.Letter ?? EmptySlot));
        return this with { Drawing = [.. rows.Select(Draw)] };
    }

    public ContentException Fault(string problem) => new(File, Line, $"Level {Number}: {problem}");
}
