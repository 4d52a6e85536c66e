namespace Letterfall.Engine.Ui;

/// <summary>Places its object's active children, each at the size that it has.</summary>
public abstract class LayoutGroup : Layout
{
    private readonly List<SceneObject> members = [];

    public float Spacing { get; set => SetForLayout(ref field, value); }

    public Padding Padding { get; set => SetForLayout(ref field, value); }

    /// <summary>Where the children lie when there is room to spare: one of the points of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => SetForLayout(ref field, value); } = Anchor.Center;

    /// <summary>Makes the object just wide enough for its children.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    internal sealed override void Arrange()
    {
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].Active && Object.Children[i].TryGet<IgnoreLayout>() is null)
            {
                members.Add(Object.Children[i]);
            }
        }

        var needed = Measure(members);
        var fitted = needed + Padding.Total;
        if (FitsWidth || FitsHeight)
        {
            Object.Size = new Vector2(FitsWidth ? fitted.X : Object.Width, FitsHeight ? fitted.Y : Object.Height);
        }

        var room = Padding.Inside(Object.Rect);
        Place(members, new Rect(room.Min + (room.Size - needed) * Alignment, needed));

        // The list is kept for its room, and must not keep children that are destroyed later.
        members.Clear();
    }

    private protected static void MoveCorner(SceneObject child, Vector2 bottomLeft) =>
        child.LocalPosition = new Vector3(bottomLeft - child.Rect.Min, child.LocalPosition.Z);

    private protected abstract Vector2 Measure(List<SceneObject> children);

    private protected abstract void Place(List<SceneObject> children, Rect block);
}
