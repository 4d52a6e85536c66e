namespace Letterfall.Game.Game.Levels;

// How large the board's cells are, and where they stand.
public sealed partial class LevelMapData
{
    /// <summary>The height of the board's root, on whose lower edge row 0 stands.</summary>
    private const float RootHeight = 800;

    /// <summary>Page units to a board unit.</summary>
    private const float CanvasScale = 1.5f;

    private static readonly float[] Ratios = [1.0f, 0.875f, 0.777f, 0.7f, 1.2f, 0.64f];

    /// <summary>The scale of the cells, or 0 until it is computed.</summary>
    public float MapRatio { get; set; }

    public float GetMapRatio()
    {
        if (MapRatio == 0)
        {
            var (rows, columns) = (Map.LastRow, Map.LastColumn);
            MapRatio = rows > columns ? FitToScreen(rows, columns) : TableRatio(rows, columns);
        }

        return MapRatio;
    }

    public MapSizeConfig CalculateMapSizeConfig()
    {
        var width = GetMapRatio() * ConfigData.ORIGINAL_CELL_WIDTH_I;
        var height = GetMapRatio() * ConfigData.ORIGINAL_CELL_HEIGHT_I;
        var firstX = ((DataManager.RealScreenWidth - (width * Map.LastColumn)) * 0.5f) + ((width - Screen.Width) * 0.5f);
        var firstY = (height - RootHeight) * 0.5f;
        return new MapSizeConfig
        {
            RowCount = Map.LastColumn,
            CellWidth = width,
            CellHeight = height,
            CellScale = width / ConfigData.ORIGINAL_CELL_WIDTH_I,
            ColumnPosArray = [.. Enumerable.Range(0, Map.LastColumn).Select(column => firstX + (width * column))],
            RowPosArray = [.. Enumerable.Range(0, ConfigData.MAX_ROW_CELL_COUNT_I).Select(row => firstY + (height * row))],
        };
    }

    private static float TableRatio(int rows, int columns) => Ratios[(columns, rows) switch
    {
        ( <= 6, _) => 4,
        ( <= 8, _) => 1,
        (9, _) => 2,
        (10, _) or (_, 11) => 3,
        (_, >= 12) => 5,
        _ => 0,
    }];

    /// <summary>A tall board takes the height that the page leaves it, unless that would make it too wide.</summary>
    private static float FitToScreen(int rows, int columns)
    {
        var stretch = Screen.Size / new Vector2(ConfigData.ORIGINAL_SCREEN_WIDTH_I, ConfigData.ORIGINAL_SCREEN_HEIGHT_I);
        var pageHeight = ConfigData.ORIGINAL_SCREEN_HEIGHT_I * Math.Max(1, stretch.Y / stretch.X);
        var takenByPage = CommonMethod.DeviceLikeIphonex() ? 740 : 670;
        var rowHeight = (int)((pageHeight - takenByPage) / CanvasScale) / rows;
        var ratio = (float)rowHeight / ConfigData.ORIGINAL_CELL_HEIGHT_I;

        var widthLimit = stretch.Y > stretch.X
            ? 700
            : (ConfigData.ORIGINAL_SCREEN_WIDTH_I * stretch.X / stretch.Y / CanvasScale) - 20;
        return ratio * ConfigData.ORIGINAL_CELL_WIDTH_I * columns > widthLimit
            ? MathF.Truncate(widthLimit / columns) / ConfigData.ORIGINAL_CELL_WIDTH_I
            : ratio;
    }
}
