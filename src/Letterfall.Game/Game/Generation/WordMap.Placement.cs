namespace Letterfall.Game.Game.Generation;

// The run through the words: a mode is chosen for each, and at the end the grid is cut down and checked.
public sealed partial class WordMap
{
    /// <summary>The number of words in the <see cref="MapSteps.Release"/> phase.</summary>
    private const int ReleaseNum = 2;
    private const string LettersLost = "词块长度和word长度不符";

    /// <summary>The first-letter cells of the words that nothing has disturbed: the targets for the next word.</summary>
    private readonly List<WordLayout> continusWordLayout = [];
    private readonly List<WordLayout> freeWordLayout = [];
    private readonly List<string> disturbedWords = [];
    private LayoutMode selectLMode;
    private MapSteps curSteps;
    private int placeIndex;

    private bool HasTargets => continusWordLayout.Count >= answerNum;

    private bool HasSpareColumn => m_MaxCols < limitMaxCol;

    private void PlaceWord()
    {
        verticalLetters = new int[limitMaxCol];
        foreach (var layout in sortWordLayouts)
        {
            curSteps = placeIndex >= beginFreeIndex ? MapSteps.Free : placeIndex >= ReleaseNum ? MapSteps.Line : MapSteps.Release;
            placeIndex++;
            GetContinuousWordLayout();
            selectLMode = ChooseMode(layout.Word.Length);
            if (Log.IsDebugEnabled)
            {
                Log.Debug($"this.selectLMode : {selectLMode}");
            }

            PlaceWordLayout(layout);
            if (isBad)
            {
                return;
            }
        }

        ModifyResult();
    }

    private void GetContinuousWordLayout()
    {
        continusWordLayout.Clear();
        freeWordLayout.Clear();
        disturbedWords.Clear();
        foreach (var cell in UsedCells())
        {
            if (cell.Difficulty != 0 && !disturbedWords.Contains(cell.Word))
            {
                disturbedWords.Add(cell.Word);
            }

            if (cell.FirstLetter)
            {
                (cell.Difficulty < 0 ? freeWordLayout : continusWordLayout).Add(cell);
            }
        }

        continusWordLayout.RemoveAll(cell => disturbedWords.Contains(cell.Word));
    }

    private LayoutMode ChooseMode(int length)
    {
        if (placeIndex == 1)
        {
            return limitMaxCol >= length ? LayoutMode.HorizontalDrop : LayoutMode.VerticalInsert;
        }

        return curSteps switch
        {
            MapSteps.Release when HasSpareColumn =>
                random.Range(0, 5) < 4 ? LayoutMode.VerticalDevide : LayoutMode.VerticalInsert,
            MapSteps.Release when limitMaxCol >= length => LayoutMode.HorizontalInsert,
            MapSteps.Line => ChooseLineMode(length),
            _ => LayoutMode.VerticalInsert,
        };
    }

    /// <summary>Lays the word across the direction that most whole words have, so that it can cut one.</summary>
    private LayoutMode ChooseLineMode(int length)
    {
        var horizontal = continusWordLayout.Count(cell => cell.IsHorizontal);
        var vertical = continusWordLayout.Count - horizontal;
        if (vertical == horizontal)
        {
            return random.Range(0, 2) == 1 && RowEnable(length) ? LayoutMode.HorizontalInsert : LayoutMode.VerticalInsert;
        }

        if (vertical > horizontal && RowEnable(length))
        {
            return LayoutMode.HorizontalInsert;
        }

        return HasSpareColumn ? LayoutMode.VerticalDevide : LayoutMode.VerticalInsert;
    }

    private void PlaceWordLayout(WordLayout layout)
    {
        switch (selectLMode)
        {
            case LayoutMode.HorizontalDrop:
                LayoutHorizontalDrop(layout);
                break;
            case LayoutMode.HorizontalInsert:
                LayoutHorizontalInsert(layout);
                break;
            case LayoutMode.VerticalInsert:
                LayoutVerticalInsert(layout);
                break;
            case LayoutMode.VerticalDevide:
                LayoutVerticalDevide(layout);
                break;
        }
    }

    /// <summary>Cuts the grid down to the used block. A letter outside it, or written over, shows up as lost.</summary>
    private void ModifyResult()
    {
        var result = new WordLayout?[m_MaxRows, m_MaxCols];
        var moved = 0;
        foreach (var cell in UsedCells())
        {
            cell.Col -= startCol;
            result[cell.Row, cell.Col] = cell;
            moved++;
        }

        Layout = result;
        if (moved != words.Sum(word => word.Length) || !CheckReult())
        {
            MarkBad(LettersLost);
        }
    }

    /// <summary>Whether every column holds a letter, and none has a hole.</summary>
    private bool CheckReult()
    {
        for (var col = 0; col < m_MaxCols; col++)
        {
            int count = 0, top = 0;
            for (var row = 0; row < m_MaxRows; row++)
            {
                if (IsCellOccupied(row, col))
                {
                    count++;
                    top = row;
                }
            }

            if (count != top + 1)
            {
                return false;
            }
        }

        return true;
    }
}
