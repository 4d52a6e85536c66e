using Letterfall.Game.Game.Board;
using Letterfall.Game.Game.Levels;
using Letterfall.Game.Game.Rules;
using Letterfall.Game.Services.Analytics;

namespace Letterfall.Game.Game.Pages;

// The letter hint, which lights one answer on the board letter by letter, and the shuffle, which undoes that.
public sealed partial class UiGameMenu
{
    public const string PromptTrailPath = "Effect/PromptTrail";

    private const float PromptTrailSeconds = 0.3f;
    private const float SolveAfterSeconds = 0.2f;

    /// <summary>The lit cells of <see cref="curAnswer"/>, in reading order.</summary>
    private readonly List<Cell> promptList = new(ConfigData.MAX_ROW_CELL_COUNT_I);
    private WordAnswer? curAnswer;

    private int curAnswerIndex => promptList.Count;

    public void OnPromptBtnClicked()
    {
        LevelData.AnalyzeData.UseHint1();
        PlaceHintAnswer();
        if (curAnswer is not null)
        {
            StartLevelRoutine(PromptTask(curAnswer));
        }
    }

    public void OnShuffleBtnClicked()
    {
        LevelData.AnalyzeData.UseShuffle();
        ClearPromptState();
        StartLevelRoutine(gameController.Shuffle(isAuto: false));
    }

    /// <summary>Follows the board's choice of answer, and takes up those of its first letters that are lit already.</summary>
    public void PlaceHintAnswer()
    {
        if (curAnswer != gameController.NextAnswer)
        {
            AimAt(gameController.NextAnswer);
        }

        while (NextHintCell() is { HintFind: true } cell)
        {
            promptList.Add(cell);
        }
    }

    /// <summary>Lights the hinted cells again after a swipe, or ends the hint when the given word is its answer.</summary>
    public void SetPromptState(string? word)
    {
        // Erasing and shuffling take the mark off a cell, and it must not come back.
        promptList.RemoveAll(cell => !cell.HintFind);
        if (word is not null && word == curAnswer?.Answer)
        {
            ClearPromptState();
        }
        else
        {
            promptList.ForEach(cell => cell.SetPromptActive(true));
        }
    }

    public void ClearPromptState()
    {
        promptList.ForEach(cell => cell.SetPromptActive(false));
        promptList.Clear();
    }

    /// <summary>Where a prop's trail starts, in world space.</summary>
    private Vector3 PropPosition(int propId) => propDict[propId].GetIconPos(local: false);

    private void AimAt(WordAnswer? answer)
    {
        curAnswer = answer;
        promptList.Clear();
    }

    /// <summary>Null when every letter of the answer is lit.</summary>
    private Cell? NextHintCell()
    {
        if (curAnswer is null || curAnswerIndex >= curAnswer.Answer.Length)
        {
            return null;
        }

        var (x, y) = curAnswer.SlotOf(curAnswerIndex);
        return gameController.GetCell(x, y);
    }

    private IEnumerator PromptTask(WordAnswer answer)
    {
        using var _ = PageManager.Instance.HoldInput();
        if (NextHintCell() is { } cell)
        {
            // The letter is paid for now, so it is saved before its trail has arrived.
            cell.HintFind = true;
            gameController.SaveCurrentMapData(promptList);
            FlyPromptTrail(cell);
            yield return Wait.Seconds(PromptTrailSeconds);
            AudioManager.Instance.PlaySound(AudioName.hint);
            cell.SetPromptActive(true);
            promptList.Add(cell);
        }

        if (curAnswerIndex == answer.Answer.Length)
        {
            yield return Wait.Seconds(SolveAfterSeconds);
            gameController.HandleAnswer(answer.IsHorizontal, [.. promptList], answer.Answer);
        }

        gameController.SaveCurrentMapData(promptList);
        if (!FirstReportUtility.FirstReportPoint(FirstReport.gh_hint1_use1))
        {
            FirstReportUtility.FirstReportPoint(FirstReport.gh_hint1_use2);
        }
    }

    private void FlyPromptTrail(Cell cell)
    {
        if (UiUtility.AddEffect(PromptTrailPath, panelTransform) is { } trail)
        {
            // The cell may still be falling.
            var goal = cell.Object.Parent!.LocalToWorld(cell.RestPosition);
            trail.Position = PropPosition(ConfigData.HINT_ID1);
            new Sequence(trail)
                .Append(trail.TweenPosition(goal, PromptTrailSeconds))
                .AppendInterval(PromptTrailSeconds)
                .AppendCallback(trail.Destroy);
        }
    }
}
