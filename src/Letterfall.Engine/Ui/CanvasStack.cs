namespace Letterfall.Engine.Ui;

/// <summary>The running canvases of a run.</summary>
internal sealed class CanvasStack
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> layers = [];

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>The layers by sorting order; among equals, an inner one is in front, or else the one enabled last.</summary>
    public List<Canvas> BackToFront()
    {
        layers.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.IsLayer)
            {
                var index = layers.Count;
                while (index > 0 && Covers(layers[index - 1], canvas))
                {
                    index--;
                }

                layers.Insert(index, canvas);
            }
        }

        return layers;
    }

    private static bool Covers(Canvas earlier, Canvas later) =>
        earlier.SortingOrder == later.SortingOrder
            ? earlier.Object.IsWithin(later.Object)
            : earlier.SortingOrder > later.SortingOrder;
}
