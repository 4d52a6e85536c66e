using System.Text;

namespace Letterfall.Game.Game.Board;

// Turning the pointer's path into a straight run of cells.
public sealed partial class GameController : IPressHandler, IDragHandler
{
    private const int HighestHoverNote = AudioName.word_hover_8 - AudioName.word_hover_0;

    private readonly List<Cell> selectedList = new(ConfigData.MAX_ROW_CELL_COUNT_I);
    private readonly StringBuilder selectChar = new(ConfigData.MAX_ROW_CELL_COUNT_I);

    private Cell? firstSelectCell;
    private bool isHorizontal;
    private bool isStrict = true;

    public Cell? LastSelectCell { get; private set; }

    /// <summary>Whether a swipe is going on.</summary>
    public bool IsMouseDown => firstSelectCell is not null;

    /// <summary>The pointer that is down on the board, or 0.</summary>
    public int CurPointerId { get; private set; }

    private static bool HasSeveralTouches => Runtime.Input.TouchCount > 1;

    /// <summary>When strict, a swipe follows the pointer only where nothing covers the board.</summary>
    public void EnableStrictArea(bool strict) => isStrict = strict;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (HasSeveralTouches || mapSizeConfig is null
            || pointer.PositionIn(cellRoot).Y < Geometry.RowPosArray[0] - Geometry.CellHeight / 2)
        {
            return;
        }

        CurPointerId = pointer.PointerId;
        if (pointer.Hit?.TryGetInParents<Cell>() is { } cell)
        {
            BeginSelection(cell);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (HasSeveralTouches || pointer.PointerId != CurPointerId || pointer.Hit is not { } hit)
        {
            return;
        }

        var touched = hit.TryGetInParents<Cell>();
        if (isStrict && hit != Object && touched is null)
        {
            return;
        }

        // A press that began beside the cells becomes a swipe at the first one that it meets.
        if (!IsMouseDown && touched is not null)
        {
            BeginSelection(touched);
        }

        var run = firstSelectCell is null ? null : RunToward(firstSelectCell, pointer.PositionIn(cellRoot));
        if (run is not null && run[^1] != LastSelectCell)
        {
            Select(run);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        CurPointerId = 0;
        if (!IsMouseDown)
        {
            return;
        }

        List<Cell> cells = [.. selectedList];
        var letters = selectChar.ToString();
        ClearSelection();

        var isAnswer = Judge(cells, letters);
        uiGame.SetPromptState(null);
        uiGame.OnSelectChar(letters, isPointerUp: true, isAnswer);
    }

    /// <summary>The index of the column or row that a coordinate lies in, or of the nearest one.</summary>
    private static int SlotAt(float coordinate, float[] middles, float size) =>
        Math.Clamp((int)MathF.Floor((coordinate - middles[0]) / size + 0.5f), 0, middles.Length - 1);

    private void BeginSelection(Cell cell)
    {
        firstSelectCell = cell;
        Select([cell]);
    }

    /// <summary>The cells from the first toward a point, along the axis on which it lies farther off, up to a gap.</summary>
    private List<Cell> RunToward(Cell first, Vector2 point)
    {
        var way = point - first.Object.LocalPosition.AsVector2();
        var (stepX, stepY) = Math.Abs(way.Y) > Math.Abs(way.X) ? (0, Math.Sign(way.Y)) : (way.X > 0 ? 1 : -1, 0);
        var steps = stepX * (SlotAt(point.X, Geometry.ColumnPosArray, Geometry.CellWidth) - first.PosX)
            + stepY * (SlotAt(point.Y, Geometry.RowPosArray, Geometry.CellHeight) - first.PosY);

        List<Cell> run = [first];
        for (var i = 1; i <= steps && cellArray[first.PosX + i * stepX, first.PosY + i * stepY] is { } cell; i++)
        {
            run.Add(cell);
        }

        return run;
    }

    private void Select(List<Cell> run)
    {
        AudioManager.Instance.PlaySound(AudioName.word_hover_0 + Math.Min(selectedList.Count, HighestHoverNote));
        selectedList.ForEach(cell => cell.SetHoverState(false, false, 0));
        selectedList.Clear();
        selectChar.Clear();
        foreach (var cell in run)
        {
            selectedList.Add(cell);
            selectChar.Append(cell.Character);
            cell.SetHoverState(true, false, 0);
        }

        LastSelectCell = run[^1];
        isHorizontal = LastSelectCell.PosX != run[0].PosX;
        uiGame.OnSelectChar(selectChar.ToString(), isPointerUp: false, isAnswer: false);
    }

    private void ClearSelection()
    {
        selectedList.Clear();
        selectChar.Clear();
        firstSelectCell = LastSelectCell = null;
    }
}
