using Letterfall.Game.Game.Levels;

namespace Letterfall.Game.Game.Generation;

/// <summary>
/// The board of last resort, which cannot fail: the shortest answer lies whole along an edge, and the other letters fill the
/// rows from the bottom. Should nothing be left to swipe after that answer, the board shuffles itself as usual.
/// </summary>
public static class PlainLayout
{
    public static MapData Lay(List<string> answers, int lastRow, int lastColumn)
    {
        var ordered = answers.OrderBy(answer => answer.Length).ToList();
        var whole = ordered[0].Length;
        var byRows = from y in Enumerable.Range(0, lastRow) from x in Enumerable.Range(0, lastColumn) select (X: x, Y: y);
        var downward = whole > lastColumn ? Enumerable.Range(0, whole).Reverse().Select(y => (X: 0, Y: y)) : [];
        var letters = ordered.SelectMany(answer => answer.Select(letter => (Letter: letter, Answer: answer))).ToList();
        var slots = downward.Union(byRows).Take(letters.Count).ToList();

        var offset = (lastColumn - 1 - slots.Max(slot => slot.X)) / 2;
        var elements = letters.Zip(slots, (tile, slot) =>
            new ElementData(slot.X + offset, slot.Y, tile.Letter, tile.Answer, answers.IndexOf(tile.Answer)));
        return new MapData(lastRow, lastColumn, [.. elements.OrderBy(element => (element.Y, element.X))]);
    }
}
