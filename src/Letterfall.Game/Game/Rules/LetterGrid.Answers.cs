namespace Letterfall.Game.Game.Rules;

// What can be swiped. Listings go column by column and upward; at one slot, by direction and then in the words' order.
public sealed partial class LetterGrid<T>
{
    /// <summary>The first of the words that starts at a slot, or null.</summary>
    public WordAnswer? GetNextAnswer(int x, int y, IReadOnlyList<string> words)
    {
        var found = new List<WordAnswer>();
        AddAnswersAt(x, y, words, found);
        return found.FirstOrDefault();
    }

    /// <summary>The first answer of each slot that starts one. A word that starts at two slots is listed twice.</summary>
    public List<WordAnswer> FindAllAnswer(IReadOnlyList<string> words) =>
        [.. FindEverySwipe(words).DistinctBy(answer => (answer.PosX, answer.PosY))];

    /// <summary>Every swipe that spells one of the words, also where several start at one slot.</summary>
    public List<WordAnswer> FindEverySwipe(IReadOnlyList<string> words)
    {
        var found = new List<WordAnswer>();
        for (var x = 0; x < Columns; x++)
        {
            for (var y = 0; this[x, y] is not null; y++)
            {
                AddAnswersAt(x, y, words, found);
            }
        }

        return found;
    }

    /// <summary>The tiles of an answer that lies on the grid now, in reading order.</summary>
    public T[] TilesOf(WordAnswer answer)
    {
        var tiles = new T[answer.Answer.Length];
        for (var i = 0; i < tiles.Length; i++)
        {
            var (x, y) = answer.SlotOf(i);
            tiles[i] = this[x, y] ?? throw new ArgumentException($"{answer} is not on the grid.", nameof(answer));
        }

        return tiles;
    }

    private void AddAnswersAt(int x, int y, IReadOnlyList<string> words, List<WordAnswer> found)
    {
        if (this[x, y]?.Character is not { } first)
        {
            return;
        }

        for (var orientation = WordOrientation.Right; orientation <= WordOrientation.Down; orientation++)
        {
            for (var i = 0; i < words.Count; i++)
            {
                if (words[i].StartsWith(first) && Spells(x, y, orientation, words[i]))
                {
                    found.Add(new WordAnswer(x, y, orientation, words[i]));
                }
            }
        }
    }

    private bool Spells(int x, int y, WordOrientation orientation, string word)
    {
        for (var i = 1; i < word.Length; i++)
        {
            var slot = WordAnswer.Walk(x, y, orientation, i);
            if (this[slot.X, slot.Y]?.Character != word[i])
            {
                return false;
            }
        }

        return true;
    }
}
