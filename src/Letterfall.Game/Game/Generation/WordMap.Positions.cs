namespace Letterfall.Game.Game.Generation;

// Where each mode acts: through a whole word if it can, and toward the side that the style favours.
public sealed partial class WordMap
{
    /// <summary>The length up to which a word counts as short.</summary>
    private const int ReleaseHorInsertWordLen = 4;

    /// <summary>The side for one choice. A concave board takes either, afresh each time.</summary>
    private GraphicType GetGraphic() => graphic switch
    {
        GraphicType.Rect => GraphicType.Middle,
        GraphicType.Concave => random.Range(0, 2) == 0 ? GraphicType.Right : GraphicType.Left,
        _ => graphic,
    };

    /// <summary>The word that a vertical one should cut.</summary>
    private WordLayout? HorizontalTarget() => HasTargets ? continusWordLayout.Find(cell => cell.IsHorizontal) : null;

    private (int Row, int Start) GetHorInsertPos(int length)
    {
        var runs = FreeRuns(length);
        var places = HasTargets ? Crossings(runs, length) : [];
        if (places.Count == 0)
        {
            if (HasTargets && curSteps == MapSteps.Line)
            {
                MarkBad();
            }

            places = runs.ConvertAll(run => (run.Row, run.Start));
        }

        return GetGraphic() switch
        {
            GraphicType.Right => places.MaxBy(place => place.Start),
            GraphicType.Left => places.MinBy(place => place.Start),
            GraphicType.Middle => places[random.Range(0, places.Count)],
            _ => (0, 0),
        };
    }

    /// <summary>The stretches of rows that can carry the word, highest and rightmost first; failing any, the floor.</summary>
    private List<(int Row, int Start, int End)> FreeRuns(int length)
    {
        var runs = new List<(int Row, int Start, int End)>();
        var height = FindMaxCol(verticalLetters);
        for (var row = 1; row < height; row++)
        {
            for (int start = 0, col = 0; col <= limitMaxCol; col++)
            {
                if (Fits(col, 1) && verticalLetters[col] >= row)
                {
                    continue;
                }

                if (col - start >= length)
                {
                    runs.Add((row, start, col));
                }

                start = col + 1;
            }
        }

        runs.Reverse();
        return runs.Count > 0 ? runs : [(0, 0, limitMaxCol)];
    }

    /// <summary>A place for each run that passes through a whole vertical word.</summary>
    private List<(int Row, int Start)> Crossings(List<(int Row, int Start, int End)> runs, int length)
    {
        var places = new List<(int Row, int Start)>();
        foreach (var target in continusWordLayout.Where(cell => !cell.IsHorizontal))
        {
            foreach (var (row, start, end) in runs)
            {
                if (row > target.Row - target.Word.Length + 1 && row < target.Row && target.Col >= start && target.Col < end)
                {
                    var leftmost = Math.Max(start, target.Col - length + 1);
                    places.Add((row, random.Range(leftmost, Math.Min(target.Col, end - length - 1))));
                }
            }
        }

        return places;
    }

    private (int Row, int Col) GetInsertCol(int length)
    {
        if (curSteps != MapSteps.Free && HorizontalTarget() is { } target)
        {
            var row = random.Range(Math.Max(0, target.Row - length + 1), Math.Min(limitMaxRow - length + 1, target.Row) + 1);
            if (ColumnThrough(target.Col, target.Col + target.Word.Length, length) is { } crossing)
            {
                return (row, crossing);
            }
        }

        if (ColumnInBlock(length) is { } col)
        {
            return (random.Range(0, verticalLetters[col]), col);
        }

        if (m_MaxCols > 0)
        {
            MarkBad();
        }

        return (0, random.Range(0, limitMaxCol));
    }

    /// <summary>A column with room, sought along the columns that a target word covers.</summary>
    private int? ColumnThrough(int start, int end, int length) => GetGraphic() switch
    {
        GraphicType.Right => FirstFitting(random.Range(end - 1, end - 4), start, -1, length),
        GraphicType.Left => FirstFitting(random.Range(start, start + 3), end - 1, 1, length),
        GraphicType.Middle => FittingNear((start + end) >> 1, end, preferRight: true, length),
        _ => null,
    };

    /// <summary>A column with room, in the used block or next to it.</summary>
    private int? ColumnInBlock(int length) => GetGraphic() switch
    {
        GraphicType.Right => FirstFitting(Math.Min(limitMaxCol - 1, EndCol), 0, -1, length),
        GraphicType.Left => FirstFitting(Math.Max(0, startCol - 1), limitMaxCol - 1, 1, length),
        GraphicType.Middle => FittingNear(EndCol >> 1, limitMaxCol, preferRight: false, length),
        _ => null,
    };

    private int? FirstFitting(int from, int last, int step, int length)
    {
        for (var col = from; (last - col) * step >= 0; col += step)
        {
            if (Fits(col, length))
            {
                return col;
            }
        }

        return null;
    }

    /// <summary>Looks outward from the middle, a column on each side at a time, until the left side runs out.</summary>
    private int? FittingNear(int middle, int end, bool preferRight, int length)
    {
        for (int left = middle, right = middle + 1; left >= 0; left--, right++)
        {
            var leftFits = Fits(left, length);
            if (right < end && Fits(right, length) && (preferRight || !leftFits))
            {
                return right;
            }

            if (leftFits)
            {
                return left;
            }
        }

        return null;
    }

    private int GetDevideCol(int length)
    {
        var target = HorizontalTarget();
        var (start, end) = target is null ? (startCol, EndCol) : (target.Col, target.Col + target.Word.Length);
        var middle = EndCol >> 1;
        var isShort = length <= ReleaseHorInsertWordLen;
        return GetGraphic() switch
        {
            GraphicType.Right => target is null ? random.Range(isShort ? start + 1 : middle, end) : end - 1,
            GraphicType.Left => target is null ? random.Range(start, isShort ? end - 1 : middle) : start,
            _ => NearestInHeight(start + 1, Math.Min(end - 2, limitMaxCol - 1), length),
        };
    }

    /// <summary>The leftmost of the columns whose height is nearest to the word's length; 0 for an empty span.</summary>
    private int NearestInHeight(int first, int last, int length) =>
        first > last ? 0 : Enumerable.Range(first, last - first + 1).MinBy(col => Math.Abs(verticalLetters[col] - length));
}
