using Letterfall.Game.Game.Archive;
using Letterfall.Game.Game.Levels;
using Letterfall.Game.Game.Rules;

namespace Letterfall.Game.Game.Board;

// What the hints know of the board: what can be swiped, what they aim at, and what they have revealed.
public sealed partial class GameController
{
    private List<Hint2FindWord> hint2FindWordsList = [];
    private int answerKnowCount;

    /// <summary>The answer that the letter hint aims at; null during a shuffle and once the level is won.</summary>
    public WordAnswer? NextAnswer { get; private set; }

    /// <summary>The letters that the word-letters hint has revealed, by word.</summary>
    public Dictionary<string, TopWordHintInfo> topWordHintInfoDic { get; private set; } = [];

    /// <summary>1 once the word-letters hint has been used in this level.</summary>
    public int isHint3UsedInThisLevel { get; set; }

    /// <summary>How many answers can be swiped now. Reading it also updates <see cref="ReverseAnswerKnowCount"/>.</summary>
    public int AnswerKnowCount
    {
        get
        {
            ReverseAnswerKnowCount = 0;
            FindAllAnswer();
            return answerKnowCount;
        }
    }

    /// <summary>How many backward answers have been listed since <see cref="AnswerKnowCount"/> was read.</summary>
    public int ReverseAnswerKnowCount { get; private set; }

    public WordAnswer? GetNextAnswer(int x, int y) => cellArray.GetNextAnswer(x, y, AnswerList);

    /// <summary>The answers that can be swiped now. A word that lies on the board twice is listed twice.</summary>
    public List<WordAnswer> FindAllAnswer() => Counted(cellArray.FindAllAnswer(AnswerList));

    /// <summary>The answers that can be swiped now, each word once.</summary>
    public List<WordAnswer> FindAllAnswerNew() =>
        Counted([.. cellArray.FindAllAnswer(AnswerList).DistinctBy(found => found.Answer)]);

    public WordAnswer? FindNextBestAnswer() =>
        HintChoice.ChooseAnswer(FindAllAnswer(), Words, HintChoice.DifficultyAfter(LevelData.AnalyzeData.UseHint1Count));

    /// <summary>Aims the letter hint anew, and shuffles when nothing can be swiped.</summary>
    public void FindNextAnswer()
    {
        NextAnswer = FindNextBestAnswer();
        if (NextAnswer is null)
        {
            Log.Info("Can not find next answer!");
            ShuffleTimes++;
            StartRoutine(Shuffle(isAuto: true));
        }
    }

    public bool HasCellHintActive(int x, int y) => cellArray[x, y] is { HintFind: true };

    /// <summary>Lights a slot's cell or puts it out, and returns it.</summary>
    public Cell? SetPromptActive(int x, int y, bool on)
    {
        cellArray[x, y]?.SetPromptActive(on);
        return cellArray[x, y];
    }

    /// <summary>Uses a prop as its button would. This is how a watched video pays out.</summary>
    public void UseProp(int propId, bool isFree, bool isAdFlyIcon)
    {
        if (uiGame is null)
        {
            Log.Error("UseProp: uiGame == null");
        }
        else if (uiGame.GetPropItem(propId) is { } prop)
        {
            prop.UseProp(isFree, isAdFlyIcon);
        }
        else
        {
            Log.Error("UseProp: GetPropItem return null! PropID: " + propId.ToText());
        }
    }

    /// <summary>Whether the word-letters hint can be used now. When it has nothing left to reveal, a toast says so.</summary>
    public bool CanUseHint2()
    {
        if (uiGame.CanUseHint3())
        {
            return uiGame.Hint2AfterEffect;
        }

        PageManager.Instance.ShowToast(TextId.NothingToReveal);
        return false;
    }

    /// <summary>The indexes of the letters that the word-letters hint has not revealed.</summary>
    public List<int> HiddenLettersOf(string word) =>
        (topWordHintInfoDic.GetValueOrDefault(word) ?? new TopWordHintInfo(word)).GetHiddenSlots();

    public void RevealLetter(string word, int index)
    {
        topWordHintInfoDic.TryAdd(word, new TopWordHintInfo(word));
        topWordHintInfoDic[word].SetHintFlag(index);
    }

    /// <summary>The letters that were paid for before the level was left outrank a fresh choice of answer.</summary>
    private void ResumeLetterHint()
    {
        NextAnswer = cellArray.FindAllAnswer(AnswerList).Where(answer => LitLetters(answer) > 0).MaxBy(LitLetters) ?? NextAnswer;

        int LitLetters(WordAnswer answer) => cellArray.TilesOf(answer).TakeWhile(cell => cell.HintFind).Count();
    }

    private void ResetHints() => (NextAnswer, topWordHintInfoDic, hint2FindWordsList, isHint3UsedInThisLevel) = (null, [], [], 0);

    private List<WordAnswer> Counted(List<WordAnswer> answers)
    {
        answerKnowCount = answers.Count;
        ReverseAnswerKnowCount += answers.Count(answer => answer.IsReverse);
        return answers;
    }
}
