/*
 * Sizes one shared cell to the largest child, then centres each child in a cell, row by row.
 * Measure must run before Place, because it leaves the cell size in a field.
 */
namespace Letterfall.Engine.Ui;

/// <summary>Rows of equal cells, each as large as the largest child, filled from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    private Vector2 cell;

    public int Columns { get; set => SetForLayout(ref field, value); } = 2;

    private protected override Vector2 Measure(List<SceneObject> children)
    {
        cell = Vector2.Zero;
        foreach (var child in children)
        {
            cell = Vector2.Max(cell, child.Size);
        }

        // Rows round up: 5 children in 2 columns give 2 by 3. The gap after the last cell is taken
        // off, and the clamp keeps an empty group at zero.
        var count = new Vector2(Math.Min(children.Count, Columns), (children.Count + Columns - 1) / Columns);
        return Vector2.Max(count * (cell + new Vector2(Spacing)) - new Vector2(Spacing), Vector2.Zero);
    }

    private protected override void Place(List<SceneObject> children, Rect block)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var corner = new Vector2(block.Min.X + column * (cell.X + Spacing), block.Max.Y - cell.Y - row * (cell.Y + Spacing));
            MoveCorner(children[i], corner + (cell - children[i].Size) / 2);
        }
    }
}
