using Letterfall.Game.Game.Levels;
using Letterfall.Game.Services.Statistics;

namespace Letterfall.Game.Game.Board;

// What follows a found answer: its cells go, the rest fall and close up, and the level goes on or is won.
public sealed partial class GameController
{
    /// <summary>How long an erased cell is left to its animation before the pool takes it back.</summary>
    private const float EraseSeconds = 1.2f;

    private Action<string, IList<Cell>, int>? answerEliminatedAction;

    /// <summary>The listener is given the word, its erased cells and the level's id.</summary>
    public void RegisterAnswerEliminatedAction(Action<string, IList<Cell>, int> listener) => answerEliminatedAction += listener;

    public void UnRegisterAnswerEliminatedAction(Action<string, IList<Cell>, int> listener) => answerEliminatedAction -= listener;

    /// <param name="cells">The word's cells in reading order.</param>
    public void HandleAnswer(bool isHorizontal, IList<Cell> cells, string word)
    {
        LevelData.AnalyzeData.SlideRightWord();
        Guideanswer = 0;
        var seconds = RecordAnswerTime(word);

        if (isHorizontal)
        {
            EraseHorizontalCells(cells);
        }
        else
        {
            EraseVerticalCells(cells);
        }

        AnswerList.Remove(word);
        foundAnswerList.Add(word);
        UpdateCellShadows();
        RemoveEmptyColumn();

        answerEliminatedAction?.Invoke(word, cells, levelData.LevelCfgId);
        uiGame.ShowInterjection(continueTime, seconds);
        uiGame.SetPromptState(word);
        if (AnswerList.Count > 0)
        {
            SaveCurrentMapData(null);
            FindNextAnswer();
        }
        else
        {
            GameSucceed();
        }
    }

    // The grid has one rule for both directions.
    public void EraseHorizontalCells(IList<Cell> cells) => EraseCells(cells);

    public void EraseVerticalCells(IList<Cell> cells) => EraseCells(cells);

    public void RemoveEmptyColumn()
    {
        foreach (var (cell, fromX, fromY, toX, _) in cellArray.CloseColumns(middleX))
        {
            cell.PosX = toX;
            if (toX > fromX)
            {
                cell.MoveRight(Geometry.CellWidth * (toX - fromX));
            }
            else
            {
                cell.MoveLeft(Geometry.CellWidth * (fromX - toX));
            }

            if (fromY == 0)
            {
                CellShadows.ElementAtOrDefault(fromX)?.Object.TweenLocalX(cell.RestPosition.X, Cell.MoveSeconds);
            }
        }
    }

    private void EraseCells(IList<Cell> cells)
    {
        foreach (var cell in cells)
        {
            cell.Object.MoveToFront();
            cell.PlayAnim(CellAnim.Erase);
            CommonMethod.DoAfterTime(EraseSeconds, () => Release(cell));
        }

        foreach (var (cell, _, fromY, _, toY) in cellArray.Erase(cells))
        {
            cell.PosY = toY;
            cell.MoveDown(Geometry.CellHeight * (fromY - toY));
        }
    }

    private void GameSucceed()
    {
        NextAnswer = null;
        EventDispatcher.TriggerEvent(EventKey.E_LevelSuccess, wrongTimesTotal);
        AudioManager.Instance.PlaySound(AudioName.game_succeed);
        foundAnswerList.Clear();
        sceneController.Succeed();
        StatisticsUtils.Instance.OnFinshedLevel(levelData.LevelCfgId, wrongTimesTotal, usePropTimesTotal);
    }
}
