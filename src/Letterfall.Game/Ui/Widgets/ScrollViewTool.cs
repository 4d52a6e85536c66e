/*
 * Scrolls until the item at an index lies at the start of the viewport, or as near to it as the
 * end of the list allows. The item's offset is turned into a fraction of the hidden length.
 */
namespace Letterfall.Game.Ui.Widgets;

/// <summary>Jumps a list of equal items to one of them.</summary>
public sealed class ScrollViewTool : Component
{
    public ScrollView scrollRect = null!;
    public float padding;
    public float itemSize;
    public float spacing;

    private bool mIsVertical;

    public void MoveToIndex(int index)
    {
        // The sizes read next must already include items just added or removed.
        Layout.Rebuild(scrollRect.Content);
        var hidden = scrollRect.Content.Size - scrollRect.Viewport.Size;
        var range = mIsVertical ? hidden.Y : hidden.X;
        if (range <= 0)
        {
            return;
        }

        // With padding 10, items of 100, spacing 20 and 500 hidden, index 2 starts at 250, a
        // fraction of 0.5. The Min keeps later items from passing 1.
        var fraction = Math.Min(padding + (itemSize + spacing) * index, range) / range;
        if (mIsVertical)
        {
            scrollRect.VerticalPosition = 1 - fraction;
        }
        else
        {
            scrollRect.HorizontalPosition = fraction;
        }
    }

    protected override void OnCreate() => mIsVertical = scrollRect.Vertical;
}
