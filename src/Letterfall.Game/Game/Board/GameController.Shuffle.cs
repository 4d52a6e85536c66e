using Letterfall.Game.Game.Levels;
using Letterfall.Game.Game.Rules;
using Letterfall.Game.Services.Analytics;

namespace Letterfall.Game.Game.Board;

// Laying the remaining words out afresh.
public sealed partial class GameController
{
    private const float ShuffleSettleSeconds = 0.2f;

    /// <summary>How often the board has had to shuffle by itself in this level.</summary>
    public int ShuffleTimes { get; private set; }

    /// <summary>The new layout is in place as soon as the routine has been started; the picture follows.</summary>
    public IEnumerator Shuffle(bool isAuto)
    {
        using var _ = PageManager.Instance.HoldInput();
        AudioManager.Instance.PlaySound(AudioName.shuffle);
        ClearSelection();
        NextAnswer = null;

        levelData.UpdateLevel(isAuto ? 0 : LevelData.AnalyzeData.UseShuffleCount);
        Reseat([.. levelData.MapData.Map.MapEleList]);
        SetCellsSiblingIndex();
        SaveCurrentMapData(null);
        HideShadows();
        yield return Wait.Seconds(ConfigData.SHUFFLE_TIME_F + ShuffleSettleSeconds);

        UpdateCellShadows();
        FindNextAnswer();
        uiGame.OnShuffle();
        if (!FirstReportUtility.FirstReportPoint(FirstReport.gh_shuffle_use1))
        {
            FirstReportUtility.FirstReportPoint(FirstReport.gh_second_shuffle);
        }
    }

    /// <summary>Swings a cell half a turn around the point midway to its target.</summary>
    public IEnumerator PlayCellShuffleAnim(SceneObject cell, Vector3 target)
    {
        var start = cell.Position;
        var axis = Vector3.Normalize(cellRoot.LocalToWorld((cell.LocalPosition + target) / 2));
        for (var time = Time.Delta; time < ConfigData.SHUFFLE_TIME_F; time += Time.Delta)
        {
            var turn = sceneController.CellShuffleAnimCurve.Evaluate(time / ConfigData.SHUFFLE_TIME_F);
            cell.Position = Vector3.Transform(start, Quaternion.CreateFromAxisAngle(axis, turn * MathF.PI));
            yield return null;
        }

        cell.LocalPosition = target;
    }

    /// <summary>Gives each cell the first free place of the new layout that wants its letter.</summary>
    private void Reseat(List<ElementData> places)
    {
        var seated = new LetterGrid<Cell>();
        foreach (var cell in cellArray.Tiles)
        {
            if (places.Find(element => element.Letter == cell.Character) is not { } place)
            {
                VeskAnalyReport.PutLevelError(string.Join('_', foundAnswerList));
                Release(cell);
                continue;
            }

            places.Remove(place);
            seated[place.X, place.Y] = cell;
            cell.Init(this, place);
            cell.HandOver(Geometry.PositionOf(place));
            StartRoutine(PlayCellShuffleAnim(cell.Object, cell.RestPosition));
        }

        cellArray = seated;
    }
}
