using Letterfall.Game.Game.Rules;

namespace Letterfall.Game.Game.Board;

/// <summary>What the two hints give away.</summary>
public static class HintChoice
{
    private const int MostPasses = 199;

    /// <summary>So many words get their first hidden letter before chance has a say.</summary>
    private const int WordsOpenedInOrder = 3;

    /// <summary>The difficulty of the word that the letter hint aims at, after so many uses in a level.</summary>
    public static int DifficultyAfter(int uses)
    {
        var rows = DataManager.Instance.SelectConfigArrayT<LevelHintConfig>([nameof(LevelHintConfig.Id)], [">"], [0]);
        var use = Math.Min(uses + 1, rows.LastOrDefault()?.HintUseTimes ?? 0);
        return rows.FirstOrDefault(row => row.HintUseTimes == use)?.Difficulty ?? 0;
    }

    /// <summary>The first answer from the difficulty's third of the level's words, or else the first of all.</summary>
    public static WordAnswer? ChooseAnswer(List<WordAnswer> swipeable, List<string> words, int difficulty)
    {
        var third = (words.Count - 1) / 3;
        var (lastEasy, lastMiddling) = (third + 1, 2 * third + words.Count % 3 + 1);
        return swipeable.Find(answer => Suits(words.IndexOf(answer.Answer))) ?? swipeable.FirstOrDefault();

        bool Suits(int index) => difficulty switch
        {
            0 => index >= 1 && index <= lastEasy,
            1 => index > lastEasy && index <= lastMiddling,
            2 => index > lastMiddling,
            _ => false,
        };
    }

    /// <summary>Deals letters to the first few candidates in turn, and returns the indexes dealt to each word.</summary>
    public static Dictionary<string, List<int>> PickLetters(
        IEnumerable<string> candidates, Func<string, List<int>> hiddenLettersOf, int wordCount, int letterCount)
    {
        var targets = candidates.Take(wordCount).ToList();
        Dictionary<string, List<int>> picked = [];
        var total = 0;
        for (var pass = 0; pass < MostPasses; pass++)
        {
            foreach (var (rank, word) in targets.Index())
            {
                picked.TryAdd(word, []);
                var open = hiddenLettersOf(word).Except(picked[word]).ToList();
                if (open.Count > 0)
                {
                    picked[word].Add(open[pass == 0 && rank < WordsOpenedInOrder ? 0 : Runtime.Random.Range(0, open.Count)]);
                    if (++total >= letterCount)
                    {
                        return picked;
                    }
                }
                else if (rank == targets.Count - 1)
                {
                    Log.Info("PickHint3Words: Last word has no left Slots");
                    return picked;
                }
            }
        }

        return picked;
    }
}
