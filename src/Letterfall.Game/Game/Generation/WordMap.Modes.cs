/*
 * A mode finds a place, makes room where letters are in the way, writes its word and updates the
 * column heights in verticalLetters, on which the places of later words depend. PlaceWord runs one
 * mode for each word and stops once isBad is set. Letters already written are not taken back then,
 * since CreateMap uses only a map that is not bad.
 */
namespace Letterfall.Game.Game.Generation;

// The four ways to lay a word. Each gives the attempt up rather than put a letter outside the grid.
public sealed partial class WordMap
{
    private int m_HorizontalCount;
    private int m_VerticalCount;

    private void LayoutHorizontalDrop(WordLayout word)
    {
        var length = word.Word.Length;
        var start = (limitMaxCol - length) / 2;
        if (m_MaxCols > 0)
        {
            start = random.Range(0, start + 1);
        }

        SetDirection(word, isHorizontal: true);
        // Heights of 2, 2 and 3 would put the letters on different rows; the added difficulty then
        // keeps the word from being a target for later ones.
        var isUneven = verticalLetters.AsSpan(start, length).ContainsAnyExcept(verticalLetters[start]);
        for (var i = 0; i < length; i++)
        {
            WriteLetter(word, i, verticalLetters[start + i], start + i, word.Difficulty + (isUneven ? 1 : 0));
            Grow(start + i, 1);
        }
    }

    private void LayoutHorizontalInsert(WordLayout word)
    {
        var (row, start) = GetHorInsertPos(word.Word.Length);
        SetDirection(word, isHorizontal: true);
        for (var i = 0; i < word.Word.Length; i++)
        {
            var col = start + i;
            // A letter in the top row would leave the grid when its column is lifted by one.
            if (!Fits(col, 1) || IsCellOccupied(limitMaxRow - 1, col))
            {
                MarkBad();
                return;
            }

            Lift(col, row, limitMaxRow - 2, 1);
            WriteLetter(word, i, row, col, word.Difficulty);
            Grow(col, 1);
        }
    }

    private void LayoutVerticalInsert(WordLayout word)
    {
        var length = word.Word.Length;
        if (!ColEnable(length))
        {
            MarkBad();
            return;
        }

        var (row, col) = GetInsertCol(length);
        // GetInsertCol may draw row limitMaxRow - length + 1, from which the word would end one
        // row above the grid.
        if (!Fits(col, length) || row + length > limitMaxRow)
        {
            MarkBad();
            return;
        }

        Lift(col, row, verticalLetters[col] - 1, length);
        WriteDownward(word, row, col);
        Grow(col, length);
    }

    private void LayoutVerticalDevide(WordLayout word)
    {
        var length = word.Word.Length;
        if (length > limitMaxRow)
        {
            isBad = true;
            Log.Error("单词长度超过行列数!");
            return;
        }

        if (!HasSpareColumn)
        {
            MarkBad();
            return;
        }

        var col = GetDevideCol(length);
        // A block at the left edge can only open to the right. Elsewhere the half decides, if the
        // right has room: with 8 columns and a block over 1 to 5, column 5 opens right and column
        // 3 left.
        var toRight = startCol == 0 || (EndCol != limitMaxCol && col > limitMaxCol / 2);
        if (col >= limitMaxCol || (toRight && EndCol >= limitMaxCol))
        {
            MarkBad();
            return;
        }

        if (toRight)
        {
            VerticalMoveToRight(col);
        }
        else
        {
            VerticalMoveToLeft(col);
        }

        WriteDownward(word, 0, col);
        AddDevideDiffculty(col);
        m_MaxCols++;
        m_MaxRows = Math.Max(m_MaxRows, length);
        // The column is new and holds this word alone, so its height is set rather than raised by
        // Grow.
        verticalLetters[col] = length;
    }

    private void WriteDownward(WordLayout word, int bottomRow, int col)
    {
        SetDirection(word, isHorizontal: false);
        for (var i = 0; i < word.Word.Length; i++)
        {
            // Row 0 is the floor, so CAT from row 2 puts T at 2, A at 3 and C at 4.
            WriteLetter(word, word.Word.Length - 1 - i, bottomRow + i, col, word.Difficulty);
        }
    }

    /// <summary>
    /// Must run before the letters are written, because their cells are copies of the word and take
    /// its direction.
    /// </summary>
    private void SetDirection(WordLayout word, bool isHorizontal)
    {
        word.IsHorizontal = isHorizontal;
        (isHorizontal ? ref m_HorizontalCount : ref m_VerticalCount)++;
    }

    /// <summary>A word that the new column has split is disturbed as a whole, though only one side of it moved.</summary>
    private void AddDevideDiffculty(int col)
    {
        foreach (var cells in finishedWordLayout.Values)
        {
            // A word over columns 2 to 5, split at 4, now has cells at 2, 3, 5 and 6, and all four
            // count as disturbed.
            if (cells.Exists(cell => cell.IsHorizontal && cell.Col < col)
                && cells.Exists(cell => cell.IsHorizontal && cell.Col > col))
            {
                cells.ForEach(cell => cell.Difficulty++);
            }
        }
    }
}
