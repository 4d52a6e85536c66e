namespace Letterfall.Templates.Kit;

/// <summary>Places and dresses an object as a template builds it. Each returns the object, so they chain.</summary>
public static class Shaping
{
    public static SceneObject Sized(this SceneObject node, float width, float height) =>
        node.Also(o => o.SizeDelta = new(width, height));

    public static SceneObject Sized(this SceneObject node, float side) => node.Sized(side, side);

    /// <summary>Puts its centre so far to the right of and above the parent's.</summary>
    public static SceneObject At(this SceneObject node, float x, float y) => node.Pinned(Anchor.Center, x, y);

    /// <summary>Puts its centre so far below the parent's top edge.</summary>
    public static SceneObject FromTop(this SceneObject node, float down, float x = 0) => node.Pinned(Anchor.Top, x, -down);

    public static SceneObject FromBottom(this SceneObject node, float up, float x = 0) => node.Pinned(Anchor.Bottom, x, up);

    /// <summary>Puts its left edge so far from the parent's.</summary>
    public static SceneObject FromLeft(this SceneObject node, float gap, float y = 0) =>
        node.Pivoted(Anchor.Left).Pinned(Anchor.Left, gap, y);

    public static SceneObject FromRight(this SceneObject node, float gap, float y = 0) =>
        node.Pivoted(Anchor.Right).Pinned(Anchor.Right, -gap, y);

    /// <summary>Puts its pivot so far to the right of and above a point of the parent.</summary>
    public static SceneObject Pinned(this SceneObject node, Vector2 anchor, float x, float y) =>
        node.Also(o => (o.AnchorMin, o.AnchorMax, o.AnchoredPosition) = (anchor, anchor, new(x, y)));

    public static SceneObject Pivoted(this SceneObject node, Vector2 pivot) => node.Also(o => o.Pivot = pivot);

    /// <summary>Makes it follow the parent's rectangle, with margins.</summary>
    public static SceneObject Stretched(this SceneObject node, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (node.AnchorMin, node.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
        node.SizeDelta = new(-left - right, -top - bottom);
        node.AnchoredPosition = new Vector2(left, bottom) + node.SizeDelta * node.Pivot;
        return node;
    }

    public static SceneObject Scaled(this SceneObject node, float scale) => node.Also(o => o.LocalScale = new(scale, scale, 1));

    public static SceneObject Turned(this SceneObject node, float degrees) => node.Also(o => o.Angle = degrees);

    public static SceneObject Hidden(this SceneObject node) => node.Also(o => o.Active = false);

    /// <summary>Gives it a canvas group with this opacity.</summary>
    public static SceneObject Faded(this SceneObject node, float alpha) =>
        node.Also(o => o.GetOrAdd<CanvasGroup>().Alpha = alpha);

    /// <summary>Draws it in a layer of its own, wherever it is in the tree.</summary>
    public static SceneObject OnLayer(this SceneObject node, int order) =>
        node.With(new Canvas { OverrideSorting = true, SortingOrder = order });

    public static SceneObject Colored(this SceneObject node, Color color) => node.Also(o => o.Get<Graphic>().Color = color);

    /// <summary>Makes its first graphic follow one of the theme's colours.</summary>
    public static SceneObject Tinted(this SceneObject node, ThemeConfigEnum ink) =>
        node.With(new ThemeConfigColor { colorType = ink, bindGraphic = node.Get<Graphic>() });

    /// <summary>Fills its image with one of the theme's gradients.</summary>
    public static SceneObject Themed(this SceneObject node, ThemeImgType type) => node.With(new ThemeImg { typeId = type });

    public static SceneObject Animated(this SceneObject node, params StateMachine[] layers) =>
        node.With(new Animator { Layers = layers });

    /// <summary>Plays a clip whenever it becomes active.</summary>
    public static SceneObject Playing(this SceneObject node, Clip clip) => node.Animated(StateMachine.Playing(clip));

    public static SceneObject Containing(this SceneObject node, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            child.SetParent(node);
        }

        return node;
    }

    public static SceneObject With(this SceneObject node, Component component) => node.Add(component).Object;

    /// <summary>Adds a component whose settings point into the object's own tree.</summary>
    public static SceneObject With(this SceneObject node, Func<SceneObject, Component> make) => node.With(make(node));

    /// <summary>Changes settings of a component that a part of the kit has already added.</summary>
    public static SceneObject Tuned<T>(this SceneObject node, Action<T> tune)
        where T : Component => node.Also(o => tune(o.Get<T>()));

    /// <summary>Makes its rectangle a button that sinks and clicks.</summary>
    public static SceneObject Clickable(this SceneObject node)
    {
        (node.TryGet<Graphic>() ?? node.Add<AlphaImage>()).HitTarget = true;
        return node.With(new Button()).With(new AudioPlayer { soundName = AudioName.btn_click });
    }

    /// <summary>Binds its button to an operation of the nearest such component on or above it.</summary>
    public static SceneObject OnClick<T>(this SceneObject node, Action<T> operation)
        where T : Component => node.Tuned<Button>(button => button.Binding = clicked => operation(clicked.TryGetInParents<T>()!));

    public static SceneObject ClosesPage(this SceneObject node) => node.OnClick<PageBase>(page => page.Close());

    private static SceneObject Also(this SceneObject node, Action<SceneObject> change)
    {
        change(node);
        return node;
    }
}
