namespace Letterfall.Game.Game.Rules;

/// <summary>
/// The board and its rules. Column 0 is on the left and row 0 at the bottom. Every column is packed from row 0 upward, so a
/// column ends at its first empty slot. The grid never changes a tile: it reports the moves, and the caller shows them.
/// </summary>
public sealed partial class LetterGrid<T>
    where T : class, ILetterTile
{
    private const int Columns = ConfigData.MAX_COLUMN_CELL_COUNT_I;
    private const int Rows = ConfigData.MAX_ROW_CELL_COUNT_I;

    private readonly T?[,] slots;

    public LetterGrid() => slots = new T?[Columns, Rows];

    private LetterGrid(T?[,] slots) => this.slots = slots;

    /// <summary>Every tile, column by column and upward within each.</summary>
    public IEnumerable<T> Tiles => slots.OfType<T>();

    /// <summary>The tile in a slot. An empty slot and a place outside the grid both read as null.</summary>
    public T? this[int x, int y]
    {
        get => x is >= 0 and < Columns && y is >= 0 and < Rows ? slots[x, y] : null;
        set => slots[x, y] = value;
    }

    public void Clear() => Array.Clear(slots);

    /// <summary>Another grid with the same tiles in the same slots.</summary>
    public LetterGrid<T> Clone() => new((T?[,])slots.Clone());

    /// <summary>Takes the tiles out and lets those above them fall. Each tile that falls is reported once.</summary>
    public List<TileMove<T>> Erase(ICollection<T> tiles)
    {
        var moves = new List<TileMove<T>>();
        for (var x = 0; x < Columns; x++)
        {
            var erased = 0;
            for (var y = 0; this[x, y] is { } tile; y++)
            {
                if (tiles.Contains(tile))
                {
                    slots[x, y] = null;
                    erased++;
                }
                else if (erased > 0)
                {
                    moves.Add(Move(new(tile, x, y, x, y - erased)));
                }
            }
        }

        return moves;
    }

    /// <summary>Closes empty columns from both sides toward <paramref name="middleX"/>, which counts to the left half.</summary>
    public List<TileMove<T>> CloseColumns(int middleX)
    {
        var moves = new List<TileMove<T>>();
        CloseHalf(middleX, outward: -1, moves);
        CloseHalf(middleX + 1, outward: 1, moves);
        return moves;
    }

    /// <summary>The letters of each column from the bottom, with a slash between columns.</summary>
    public override string ToString()
    {
        Span<char> text = stackalloc char[Columns * (Rows + 1)];
        var length = 0;
        for (var x = 0; x < Columns; x++)
        {
            for (var y = 0; this[x, y] is { } tile; y++)
            {
                text[length++] = tile.Character;
            }

            text[length++] = '/';
        }

        return text[..length].TrimEnd('/').ToString();
    }

    private void CloseHalf(int innermost, int outward, List<TileMove<T>> moves)
    {
        var target = innermost;
        for (var x = innermost; x is >= 0 and < Columns; x += outward)
        {
            if (slots[x, 0] is null)
            {
                continue;
            }

            for (var y = 0; x != target && this[x, y] is { } tile; y++)
            {
                moves.Add(Move(new(tile, x, y, target, y)));
            }

            target += outward;
        }
    }

    private TileMove<T> Move(TileMove<T> move)
    {
        slots[move.FromX, move.FromY] = null;
        slots[move.ToX, move.ToY] = move.Tile;
        return move;
    }
}
