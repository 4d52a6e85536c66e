namespace Letterfall.Game.Game.Levels;

/// <summary>Where a board's cells stand, in the units of the board's root.</summary>
public sealed class MapSizeConfig
{
    /// <summary>The number of cells in a row, which is the number of columns.</summary>
    public required int RowCount { get; init; }

    public required float CellWidth { get; init; }

    public required float CellHeight { get; init; }

    /// <summary>The y of the middle of each of the 13 rows.</summary>
    public required float[] RowPosArray { get; init; }

    /// <summary>The x of the middle of each column that the level may use.</summary>
    public required float[] ColumnPosArray { get; init; }

    public required float CellScale { get; init; }

    /// <summary>The middle of a letter's slot.</summary>
    public Vector3 PositionOf(ElementData element) => new(ColumnPosArray[element.X], RowPosArray[element.Y], 0);
}
