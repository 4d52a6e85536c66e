namespace Letterfall.Game.Ui;

/// <summary>Building and re-parenting scene objects.</summary>
public static class UiUtility
{
    public const int FirstSibling = int.MaxValue;
    public const int LastSibling = int.MinValue;

    public static SceneObject AddChild(SceneObject? parent) => SceneObject.Create("Child", parent);

    public static SceneObject AddChild(SceneObject? parent, Template template)
    {
        var child = template.Instantiate(parent);
        if (parent is not null)
        {
            SetCusParent(child, parent);
        }

        return child;
    }

    public static T AddChild<T>(SceneObject? parent)
        where T : Component, new() => SceneObject.Create(typeof(T).Name, parent).Add<T>();

    /// <summary>Puts a new instance of a template at a parent's origin. Null, with a log line, when it is missing.</summary>
    public static SceneObject? AddEffect(string path, SceneObject parent)
    {
        var effect = CommonMethod.CreateTemplate(path, parent);
        if (effect is not null)
        {
            SetCusParent(effect, parent);
        }

        return effect;
    }

    public static void ClearChild(SceneObject? parent) => parent?.DestroyChildren();

    /// <summary>Attaches a child and resets its local placement, except for what is to be kept as it is in the world.</summary>
    public static void SetCusParent(
        SceneObject child, SceneObject parent, bool keepPosition = false, bool keepRotation = false, bool keepScale = false)
    {
        child.SetParent(parent, keepWorldPlacement: keepPosition || keepRotation || keepScale);
        child.LocalPosition = keepPosition ? child.LocalPosition : Vector3.Zero;
        child.LocalRotation = keepRotation ? child.LocalRotation : Vector3.Zero;
        child.LocalScale = keepScale ? child.LocalScale : Vector3.One;
    }

    /// <param name="sibling">An index, <see cref="FirstSibling"/> or <see cref="LastSibling"/>.</param>
    public static void SetCusParent(SceneObject child, SceneObject parent, int sibling)
    {
        SetCusParent(child, parent);
        child.SiblingIndex = sibling switch
        {
            FirstSibling => 0,
            LastSibling => parent.Children.Count,
            _ => sibling,
        };
    }

    public static void SetCusParent(
        SceneObject child, SceneObject parent, Vector3 localPosition, Vector3? localScale = null, Vector3 localRotation = default,
        int? sibling = null)
    {
        child.SetParent(parent);
        (child.LocalPosition, child.LocalRotation, child.LocalScale) = (localPosition, localRotation, localScale ?? Vector3.One);
        if (sibling is { } index)
        {
            child.SiblingIndex = index;
        }
    }

    public static Vector3 MultVector3(Vector3 vector, float factor) => vector * factor;

    /// <summary>Moves the pivot and leaves the rectangle where it is.</summary>
    public static void ResetPivot(SceneObject target, Vector2 pivot)
    {
        var position = target.LocalPosition + new Vector3(target.Size * (pivot - target.Pivot), 0);
        target.Pivot = pivot;
        target.LocalPosition = position;
    }

    public static Vector2 TransformToCanvasLocalPosition(SceneObject target, Canvas canvas) =>
        canvas.Camera is { } camera
            ? canvas.Object.WorldToLocal(camera.ScreenToWorld(camera.WorldToScreen(target.Position))).AsVector2()
            : Vector2.Zero;

    /// <summary>The scale at which a reference size, fitted to the screen by width or by height, covers the other side.</summary>
    public static Vector3 GetScreenFitFactor(float width, float height, bool matchWidth) =>
        new(matchWidth ? Screen.Height / (Screen.Width / width) / height : Screen.Width / (Screen.Height / height) / width);
}
