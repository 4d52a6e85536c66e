namespace Letterfall.Engine.Ui;

/// <summary>The running canvases of a run.</summary>
internal sealed class CanvasStack
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> layers = [];

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>The layers by sorting order; among equals, the one enabled last is in front.</summary>
    public List<Canvas> BackToFront()
    {
        layers.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.IsLayer)
            {
                var index = layers.Count;
                while (index > 0 && layers[index - 1].SortingOrder > canvas.SortingOrder)
                {
                    index--;
                }

                layers.Insert(index, canvas);
            }
        }

        return layers;
    }
}
