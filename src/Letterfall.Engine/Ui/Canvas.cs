namespace Letterfall.Engine.Ui;

/// <summary>
/// Only what lies under a canvas is drawn. An outermost canvas fills the screen at its own scale. One inside another is
/// drawn in its place in the tree, unless it overrides the sorting and becomes a layer of its own.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The size of the screen in this canvas's units.</summary>
    public Vector2 ReferenceSize { get; init; } = Screen.Size;

    /// <summary>0 fits the reference width to the screen, 1 the reference height.</summary>
    public float MatchWidthOrHeight { get; init; }

    /// <summary>Layers with a higher order cover those with a lower one.</summary>
    public int SortingOrder { get; set; }

    public bool OverrideSorting { get; set; }

    /// <summary>The camera that looks at it, for turning world points into screen points.</summary>
    public Camera? Camera { get; set; }

    public Canvas Outermost => Object.Parent?.TryGetInParents<Canvas>()?.Outermost ?? this;

    internal bool IsLayer => OverrideSorting || Outermost == this;

    /// <summary>Screen units to one unit of the outermost canvas.</summary>
    internal float UnitSize
    {
        get
        {
            var outermost = Outermost;
            var fit = Screen.Size / outermost.ReferenceSize;
            return float.Lerp(fit.X, fit.Y, outermost.MatchWidthOrHeight);
        }
    }

    internal static bool DrawsWithParent(SceneObject child) =>
        child.Active && child.TryGet<Canvas>() is not { IsRunning: true, OverrideSorting: true };

    protected override void OnCreate()
    {
        // A pooled layer is born as a root, and is put under its real canvas afterwards.
        if (Outermost == this && !(OverrideSorting && Object.Parent is null))
        {
            Object.Size = Screen.Size / UnitSize;
            Object.LocalScale = new Vector3(UnitSize);
            Object.Position = Camera.Main.ScreenToWorld(Screen.Size / 2);
        }
    }

    protected override void OnEnable() => Object.World!.Canvases.Add(this);

    protected override void OnDisable() => Object.World!.Canvases.Remove(this);
}
