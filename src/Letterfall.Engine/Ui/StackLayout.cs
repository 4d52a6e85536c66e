/*
 * Sums the children's sizes along the stacking axis, takes the largest across it, then places them
 * one after another in that block.
 */
namespace Letterfall.Engine.Ui;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Vertical { get; set; }

    private protected override Vector2 Measure(List<SceneObject> children)
    {
        // Widths 10 and 20 with spacing 5 give 35; no children give zero.
        var (sum, largest) = (new Vector2(Spacing * Math.Max(children.Count - 1, 0)), Vector2.Zero);
        foreach (var child in children)
        {
            (sum, largest) = (sum + child.Size, Vector2.Max(largest, child.Size));
        }

        return Vertical ? new Vector2(largest.X, sum.Y) : new Vector2(sum.X, largest.Y);
    }

    private protected override void Place(List<SceneObject> children, Rect block)
    {
        var used = 0f;
        foreach (var child in children)
        {
            // Here Alignment counts only across the stack. Y points up, so a column starts at the
            // block's maximum and works down.
            var aligned = block.Min + (block.Size - child.Size) * Alignment;
            var stacked = new Vector2(block.Min.X + used, block.Max.Y - used - child.Height);
            MoveCorner(child, Vertical ? aligned with { Y = stacked.Y } : aligned with { X = stacked.X });
            used += (Vertical ? child.Height : child.Width) + Spacing;
        }
    }
}
