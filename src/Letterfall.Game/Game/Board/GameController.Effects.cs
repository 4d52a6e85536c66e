namespace Letterfall.Game.Game.Board;

// Effects that the board can show and that ordinary levels do not use.
public sealed partial class GameController
{
    public const string DailySpyglassPath = "Effect/DailySpyglass";

    private const float DAILY_MOVE_ONE_CELL_TIME = 0.2f;
    private const float DAILY_SPYGLASS_SHOW_ANIM_TIME = 0.5f;
    private const float FlownScale = 0.3f;

    /// <summary>Flies a copy of each cell's letter to a target, shrinking and fading on the way.</summary>
    public void PlayWordFlyAnim(IList<Cell> cells, SceneObject target, float time)
    {
        foreach (var cell in cells)
        {
            FlyLetter(cell.Character, cell.Object.Position, target, time);
        }
    }

    /// <summary>The same for a word that has no cells any more: its letters leave from the middle of the board.</summary>
    public void PlaceFindAnswer(string word, SceneObject target, float time)
    {
        foreach (var letter in word)
        {
            FlyLetter(letter, cellRoot.Position, target, time);
        }
    }

    /// <summary>Walks a spyglass over the cells, and marks those that are part of an answer that can be swiped.</summary>
    public void ShowDailySpyglass(IList<Cell> cells)
    {
        if (cells.Count > 0 && UiUtility.AddEffect(DailySpyglassPath, cellRoot) is { } spyglass)
        {
            StartRoutine(WalkSpyglass(spyglass, [.. cells]));
        }
    }

    private void FlyLetter(char letter, Vector3 from, SceneObject target, float time)
    {
        var copy = UiUtility.AddEffect(ObjectGroupManager.FlyCellPath, cellRoot);
        if (copy?.TryGet<CanvasGroup>() is not { } group)
        {
            Log.Error(ObjectGroupManager.FlyCellPath + " need CanvasGroup");
            copy?.Destroy();
            return;
        }

        copy.Get<Label>("Root/Character").Text = letter.ToString();
        copy.Position = from;
        copy.TweenPosition(target.Position, time);
        copy.TweenScale(FlownScale, time);
        group.TweenAlpha(0, time).OnComplete(copy.Destroy);
    }

    private IEnumerator WalkSpyglass(SceneObject spyglass, List<Cell> path)
    {
        try
        {
            var onAnswers = FindAllAnswer().SelectMany(cellArray.TilesOf).ToHashSet();
            foreach (var other in cellArray.Tiles.Except(path))
            {
                other.PlayDailyDarkAnim(DAILY_SPYGLASS_SHOW_ANIM_TIME + path.Count * DAILY_MOVE_ONE_CELL_TIME);
            }

            spyglass.Position = path[0].Object.Position;
            yield return Wait.Seconds(DAILY_SPYGLASS_SHOW_ANIM_TIME);
            foreach (var cell in path)
            {
                spyglass.TweenPosition(cell.Object.Position, DAILY_MOVE_ONE_CELL_TIME).WithEase(Ease.Linear);
                yield return Wait.Seconds(DAILY_MOVE_ONE_CELL_TIME);
                cell.SetDailyPromtActive(cell.DailyHintFind || onAnswers.Contains(cell));
            }

            var found = path.Exists(onAnswers.Contains);
            spyglass.Get<Animator>().SetTrigger(found ? "Success" : "Fail");
            EventDispatcher.TriggerEvent(EventKey.E_DailySpyglassFinished, found);
            yield return Wait.Seconds(DAILY_SPYGLASS_SHOW_ANIM_TIME);
        }
        finally
        {
            spyglass.Destroy();
        }
    }
}
