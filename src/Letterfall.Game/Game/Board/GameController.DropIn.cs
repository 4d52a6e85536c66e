using Letterfall.Game.Game.Levels;

namespace Letterfall.Game.Game.Board;

// The cells' entrance.
public sealed partial class GameController
{
    private const float ANIM_TIME_F = 0.5f;
    private const Ease ANIM_EASE = Ease.Linear;
    private const float ROW_TIME_F = 0.05f;
    private const float COLUMN_TIME_F = 0.02f;

    /// <summary>Drops the cells in row by row, and then starts the level's clocks. It holds while the page is closed.</summary>
    public IEnumerator PlayStartAnim()
    {
        // Listed beforehand: a quick player can move cells to other rows while these are still falling.
        var rows = cellArray.Tiles.GroupBy(cell => cell.PosY).OrderBy(row => row.Key).Select(row => row.ToList()).ToList();
        var firstColumns = rows.ConvertAll(row => row[0].PosX);
        for (var i = 0; i < rows.Count; i++)
        {
            yield return sceneController.WhilePaused();
            StartRoutine(DropRow(rows[i], castsShadows: i == 0));
            if (i + 1 < rows.Count)
            {
                var indent = firstColumns[i + 1] - firstColumns[i];
                yield return Wait.Seconds(ROW_TIME_F + (indent > 0 ? ColumnLag(indent) : 0));
            }
        }

        yield return Wait.Seconds(ConfigData.ANIM_TIME_F + ColumnLag(firstColumns.LastOrDefault()));
        uiGame.ShowTheme();
        LevelData.AnalyzeData.EntryLevel();
        StartClocks();
        yield return sceneController.WhilePaused();
    }

    private static float ColumnLag(int columns) => COLUMN_TIME_F * (columns / 2 + 1);

    /// <summary>The first two cells leave one by one, and the rest in pairs.</summary>
    private IEnumerator DropRow(List<Cell> row, bool castsShadows)
    {
        for (var count = 1; count <= row.Count; count++)
        {
            var cell = row[count - 1];
            cell.Drop(ANIM_TIME_F, ANIM_EASE);
            if (castsShadows)
            {
                ShowCellShadow(cell.PosX, animate: true);
            }

            if (count == 1 || count % 2 == 0)
            {
                yield return Wait.Seconds(COLUMN_TIME_F);
            }
        }
    }
}
