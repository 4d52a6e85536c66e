namespace Letterfall.Game.Game.Generation;

// The grid while words are laid: where there is room, and how letters are written and moved.
public sealed partial class WordMap
{
    /// <summary>Every letter laid, by its word.</summary>
    private readonly Dictionary<string, List<WordLayout>> finishedWordLayout = [];

    /// <summary>The height of each column.</summary>
    private int[] verticalLetters = [];

    /// <summary>The leftmost used column, or -1 while the grid is empty.</summary>
    private int startCol = -1;
    private int m_MaxCols;
    private int m_MaxRows;

    /// <summary>The column just right of the used block.</summary>
    private int EndCol => startCol + m_MaxCols;

    private static int FindMaxCol(int[] heights) => heights.Max();

    private bool IsCellOccupied(int row, int col) => Layout[row, col] is { Letter: not '\0' };

    private bool Fits(int col, int length) => col >= 0 && col < limitMaxCol && verticalLetters[col] + length <= limitMaxRow;

    private bool ColEnable(int length) => verticalLetters.Min() + length <= limitMaxRow;

    /// <summary>Whether enough neighbouring columns each have room for one more letter.</summary>
    private bool RowEnable(int length)
    {
        var run = 0;
        for (var col = 0; col < limitMaxCol && run < length; col++)
        {
            run = Fits(col, 1) ? run + 1 : 0;
        }

        return run >= length;
    }

    /// <summary>The letters of the used block, row by row from the bottom.</summary>
    private IEnumerable<WordLayout> UsedCells()
    {
        var end = Math.Min(EndCol, limitMaxCol);
        for (var row = 0; row < m_MaxRows; row++)
        {
            for (var col = startCol; col < end; col++)
            {
                if (Layout[row, col] is { } cell)
                {
                    yield return cell;
                }
            }
        }
    }

    private void WriteLetter(WordLayout word, int index, int row, int col, int difficulty)
    {
        var cell = new WordLayout(word) { Letter = word.Word[index], Row = row, Col = col, Difficulty = difficulty };
        Layout[row, col] = cell;
        AddFinishedLayout(cell);
    }

    private void AddFinishedLayout(WordLayout cell)
    {
        if (!finishedWordLayout.TryGetValue(cell.Word, out var cells))
        {
            finishedWordLayout[cell.Word] = cells = new(cell.Word.Length);
        }

        cells.Add(cell);
    }

    /// <summary>Books letters that were added to a column.</summary>
    private void Grow(int col, int letters)
    {
        if (verticalLetters[col] == 0)
        {
            m_MaxCols++;
        }

        verticalLetters[col] += letters;
        m_MaxRows = Math.Max(m_MaxRows, verticalLetters[col]);
        startCol = startCol < 0 ? col : Math.Min(startCol, col);
    }

    /// <summary>Lifts the letters of a column between two rows, both included.</summary>
    private void Lift(int col, int bottomRow, int topRow, int distance)
    {
        for (var row = topRow; row >= bottomRow; row--)
        {
            if (Layout[row, col] is { } cell)
            {
                Move(cell, row + distance, col);
            }
        }
    }

    private void VerticalMoveToRight(int col)
    {
        for (var x = EndCol; x > col; x--)
        {
            MoveStack(x - 1, x);
        }

        verticalLetters[col] = 0;
    }

    private void VerticalMoveToLeft(int col)
    {
        for (var x = startCol; x <= col; x++)
        {
            MoveStack(x, x - 1);
        }

        verticalLetters[col] = 0;
        startCol--;
    }

    private void MoveStack(int from, int to)
    {
        for (var row = 0; row < m_MaxRows && Layout[row, from] is { } cell; row++)
        {
            Move(cell, row, to);
        }

        verticalLetters[to] = verticalLetters[from];
    }

    private void Move(WordLayout cell, int row, int col)
    {
        Layout[cell.Row, cell.Col] = null;
        Layout[row, col] = cell;
        (cell.Row, cell.Col) = (row, col);
        cell.Difficulty++;
    }
}
