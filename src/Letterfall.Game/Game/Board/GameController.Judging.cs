using Letterfall.Game.Game.Levels;

namespace Letterfall.Game.Game.Board;

// Deciding what a finished swipe was, and counting it.
public sealed partial class GameController
{
    private const int ShortestWord = 3;

    /// <summary>Answers swiped in a row. An extra word does not break the run.</summary>
    private int continueTime;
    private int wrongTimesTotal;
    private int usePropTimesTotal;

    /// <summary>Whether the toast for a repeated extra word was shown in this level.</summary>
    private bool bonusTip;

    public int MaxContinueTime { get; private set; }

    /// <summary>Wrong swipes since the last answer that was swiped.</summary>
    public int continueWrongTimes { get; private set; }

    /// <summary>Swipes that were long enough to be a word.</summary>
    public int EliminateTime { get; private set; }

    public int ExtraWordCount { get; private set; }

    private void ResetCounters()
    {
        continueTime = MaxContinueTime = continueWrongTimes = wrongTimesTotal = 0;
        EliminateTime = ExtraWordCount = usePropTimesTotal = 0;
        bonusTip = false;
    }

    /// <summary>Acts on a swipe, and tells whether it was accepted: as an answer or as an extra word.</summary>
    private bool Judge(List<Cell> cells, string word)
    {
        cells.ForEach(cell => cell.SetHoverState(false, true, 0));
        if (cells.Count < ShortestWord)
        {
            if (cells.Count > 1)
            {
                Shake(cells);
            }

            return false;
        }

        EliminateTime++;
        var isReverse = cells[1].PosX < cells[0].PosX || cells[0].PosY < cells[1].PosY;
        if (AnswerList.Contains(word))
        {
            AcceptAnswer(cells, word, isReverse);
        }
        else if (foundAnswerList.Contains(word))
        {
            uiGame.ShakeAnswer(word);
            return false;
        }
        else if (DataManager.Player.GetExtraWord()?.Contains(word) == true)
        {
            RepeatExtraWord(cells, word);
        }
        else if (IsExtraWord(word))
        {
            AcceptExtraWord(cells, word, isReverse);
        }
        else
        {
            Reject(cells);
            return false;
        }

        return true;
    }

    /// <summary>The first level knows no extra words: the player has enough to learn.</summary>
    private bool IsExtraWord(string word) =>
        levelData.LevelCfgId != ConfigData.NORAML_GAME_START_ID
        && DataManager.Instance.LexiconSQLite3Operate.ValueExists(nameof(Lexicon), nameof(Lexicon.Word), word);

    private void AcceptAnswer(List<Cell> cells, string word, bool isReverse)
    {
        AudioManager.Instance.PlaySound(AudioName.eliminate);
        MaxContinueTime = Math.Max(MaxContinueTime, ++continueTime);
        continueWrongTimes = 0;
        HandleAnswer(isHorizontal, cells, word);
        EventDispatcher.TriggerEvent(EventKey.E_FindAnswer, word, isHorizontal, isReverse, cells);
    }

    private void RepeatExtraWord(List<Cell> cells, string word)
    {
        LevelData.AnalyzeData.SlideWrongWord();
        if (!bonusTip)
        {
            bonusTip = true;
            PageManager.Instance.ShowToast(TextId.ExtraWordRepeated, word);
        }

        AudioManager.Instance.PlaySound(AudioName.repeated_extra_word);
        cells.ForEach(cell => cell.PlayAnim(CellAnim.ShakeExtraWord));
        uiGame.ShowExtraRepeatAnim();
    }

    private void AcceptExtraWord(List<Cell> cells, string word, bool isReverse)
    {
        LevelData.AnalyzeData.SlideRightExtraWord();
        AudioManager.Instance.PlaySound(AudioName.correct_word);
        ExtraWordCount++;
        uiGame.PlayExtralWordFlyAnim(cells, isHorizontal);
        EventDispatcher.TriggerEvent(EventKey.E_FindExtraWord, word, isHorizontal, isReverse, cells);
        levelData.FoundExtraWord(word);
    }

    private void Reject(List<Cell> cells)
    {
        LevelData.AnalyzeData.SlideWrongWord();
        AudioManager.Instance.PlaySound(AudioName.error_word);
        continueTime = 0;
        wrongTimesTotal++;
        EventDispatcher.TriggerEvent(EventKey.E_SwipeWrongWord, ++continueWrongTimes);
        Shake(cells);
    }

    private void Shake(List<Cell> cells) =>
        cells.ForEach(cell => cell.PlayAnim(isHorizontal ? CellAnim.ShakeHorizontal : CellAnim.ShakeVertical));
}
