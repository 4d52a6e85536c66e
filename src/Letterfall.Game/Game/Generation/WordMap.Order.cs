namespace Letterfall.Game.Game.Generation;

// Before anything is laid: the order of the words, and which of them lie backward.
public sealed partial class WordMap
{
    private const int FreeDifficulty = -100;

    private readonly List<int> sortWordIndexs = [];
    private readonly List<WordLayout> sortWordLayouts = [];

    /// <summary>The first word is left out, because its place in the order is fixed.</summary>
    private void WordSortByLength() =>
        sortWordIndexs.AddRange(words.Skip(1).OrderBy(word => word.Length).Select(word => words.IndexOf(word)));

    /// <summary>Takes one of the two longest words left. Long words go first, while there is still room for them.</summary>
    private int RandomSortWordIndex() =>
        TakeAt(sortWordIndexs, random.Range(Math.Max(0, sortWordIndexs.Count - 2), sortWordIndexs.Count));

    private void GenerateWordLayout()
    {
        List<WordLayout> orderedByChance = [], freeByChance = [];
        for (var position = 0; position < words.Count; position++)
        {
            var isFree = position >= beginFreeIndex;
            var index = position == beginFreeIndex ? 0 : RandomSortWordIndex();
            var layout = new WordLayout { Word = words[index], Difficulty = isFree ? FreeDifficulty : 0 };
            sortWordLayouts.Add(layout);

            // The first word is never left to chance: it lies backward unless it is marked forward.
            if (wordsReverse[index] == MapRecipe.ByChance && position != beginFreeIndex)
            {
                (isFree ? freeByChance : orderedByChance).Add(layout);
            }
            else if (wordsReverse[index] != MapRecipe.Forward)
            {
                Reverse(layout);
            }
        }

        ReverseSome(orderedByChance, reverseLimit);
        ReverseSome(freeByChance, freeReverseLimit);
    }

    private void ReverseSome(List<WordLayout> candidates, int limit)
    {
        for (var i = 0; i < limit && candidates.Count > 0; i++)
        {
            Reverse(TakeAt(candidates, random.Range(0, candidates.Count)));
        }
    }

    private static void Reverse(WordLayout layout)
    {
        layout.IsReverse = true;
        layout.Word = ReverseString(layout.Word);
    }

    private static T TakeAt<T>(List<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
