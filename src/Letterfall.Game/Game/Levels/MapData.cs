using System.Text.Json.Serialization;
using Letterfall.Game.Game.Rules;

namespace Letterfall.Game.Game.Levels;

/// <summary>A board as plain data: how many rows and columns it may use, and its letters.</summary>
public sealed class MapData(int lastRow, int lastColumn, List<ElementData> mapEleList)
{
    [JsonConstructor]
    public MapData()
        : this(0, 0, [])
    {
    }

    public int LastRow { get; init; } = lastRow;

    public int LastColumn { get; init; } = lastColumn;

    public List<ElementData> MapEleList { get; set; } = mapEleList;

    /// <summary>The column toward which empty columns close: the middle one, or the left of the middle two.</summary>
    [JsonIgnore]
    public int MiddleX => (LastColumn - 1) / 2;

    /// <summary>Null when a stored board came without its list of letters.</summary>
    public MapData? Clone() =>
        MapEleList is null ? null : new(LastRow, LastColumn, MapEleList.ConvertAll(element => element.Clone()));

    /// <summary>
    /// Whether the words can be played on this board: it has just their letters, each in a slot of its own inside the limits
    /// and resting on another, and no word is too long for it. Ask before trusting a board that was read from a file.
    /// </summary>
    public bool Holds(IReadOnlyList<string> words)
    {
        if (LastColumn is < 1 or > ConfigData.MAX_COLUMN_CELL_COUNT_I || LastRow is < 1 or > ConfigData.MAX_ROW_CELL_COUNT_I
            || MapEleList is null || MapEleList.Exists(element => element is null))
        {
            return false;
        }

        var slots = MapEleList.Select(element => (element.X, element.Y)).ToHashSet();
        return slots.Count == MapEleList.Count
            && slots.All(slot => slot.X >= 0 && slot.X < LastColumn && slot.Y < LastRow)
            && slots.All(slot => slot.Y == 0 || slots.Contains((slot.X, slot.Y - 1)))
            && words.All(word => word.Length <= Math.Max(LastRow, LastColumn))
            && MapEleList.Select(element => element.Letter).Order().SequenceEqual(string.Concat(words).Order());
    }

    /// <summary>The letters in a grid, ready to be played by the rules.</summary>
    public LetterGrid<ElementData> ToGrid()
    {
        var grid = new LetterGrid<ElementData>();
        foreach (var element in MapEleList)
        {
            grid[element.X, element.Y] = element;
        }

        return grid;
    }

    public override string ToString() =>
        $"{LastRow},{LastColumn}\n{{{string.Concat(MapEleList.Select(element => $"[{element}],"))}}}";
}
