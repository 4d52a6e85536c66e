namespace Letterfall.Engine.Ui;

/// <summary>
/// Sizes its object or places its children. All layouts run, innermost first, in a frame that changed a size or the tree.
/// </summary>
public abstract class Layout : Component
{
    /// <summary>Runs the layouts on and below an object now, for code that needs their result at once.</summary>
    public static void Rebuild(SceneObject top)
    {
        var layouts = top.GetAllInChildren<Layout>();
        for (var i = layouts.Count - 1; i >= 0; i--)
        {
            if (layouts[i].Enabled)
            {
                layouts[i].Arrange();
            }
        }
    }

    internal abstract void Arrange();

    protected override void OnEnable() => Object.World!.Layouts.Add(this);

    protected override void OnDisable() => Object.World!.Layouts.Remove(this);
}
