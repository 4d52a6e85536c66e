/*
 * Keeps the enabled layouts and, once marked stale, arranges them all, deepest first, so that a
 * parent measures children that have already been sized.
 */
namespace Letterfall.Engine.Ui;

/// <summary>The running layouts of a run. They are few, so any change runs them all.</summary>
internal sealed class LayoutPass
{
    private static readonly Comparison<Layout> DeepestFirst = (a, b) => Depth(b.Object) - Depth(a.Object);

    private readonly List<Layout> layouts = [];
    private bool stale;

    public void Add(Layout layout)
    {
        layouts.Add(layout);
        stale = true;
    }

    public void Remove(Layout layout) => layouts.Remove(layout);

    public void Invalidate() => stale = true;

    public void ArrangeIfStale()
    {
        if (stale)
        {
            // Cleared before the pass, so an Invalidate raised while arranging survives and brings
            // another pass at the next call.
            stale = false;
            layouts.Sort(DeepestFirst);
            layouts.ForEach(static layout => EngineLog.Guard(layout, static self => self.Arrange()));
        }
    }

    private static int Depth(SceneObject? node) => node is null ? 0 : 1 + Depth(node.Parent);
}
