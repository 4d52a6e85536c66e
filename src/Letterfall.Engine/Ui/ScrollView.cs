namespace Letterfall.Engine.Ui;

/// <summary>Moves its content inside the content's parent, the viewport: by drag, with inertia, and by wheel.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float Friction = 4;
    private const float WheelNotch = 220;
    private const float StoppingSpeed = 5;

    private Vector2 velocity;
    private Vector2 draggedThisFrame;
    private bool isDragging;

    public SceneObject Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Whether it coasts after a drag and follows the wheel. A pager that moves itself turns this off.</summary>
    public bool Inertia { get; set; } = true;

    public SceneObject Viewport => Content.Parent!;

    /// <summary>0 shows the left end of the content, 1 the right.</summary>
    public float HorizontalPosition
    {
        get => Range.X > 0 ? Hidden.X / Range.X : 0;
        set => JumpTo(value * Range, Vector2.UnitX);
    }

    /// <summary>1 shows the top of the content, 0 the bottom.</summary>
    public float VerticalPosition
    {
        get => Range.Y > 0 ? 1 - Hidden.Y / Range.Y : 1;
        set => JumpTo((1 - value) * Range, Vector2.UnitY);
    }

    private Vector2 Range => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How much of the content lies beyond the viewport's left and top edges.</summary>
    private Vector2 Hidden
    {
        get
        {
            var corner = Content.LocalPosition.AsVector2() + Content.Rect.At(Anchor.TopLeft) - Viewport.Rect.At(Anchor.TopLeft);
            return new Vector2(-corner.X, corner.Y);
        }
    }

    void IDragHandler.OnGrab(PointerEvent pointer) => (velocity, draggedThisFrame) = (default, default);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => isDragging = true;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var before = pointer with { Position = pointer.Position - pointer.Delta };
        var moved = pointer.PositionIn(Viewport) - before.PositionIn(Viewport);
        var step = new Vector2(-moved.X, moved.Y) * Axes;
        draggedThisFrame += step;
        MoveTo(Hidden + step, Axes);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => (isDragging, velocity) = (false, Inertia ? velocity : default);

    // Coasting covers speed / friction, so each notch glides just its own length.
    void IWheelHandler.OnWheel(float notches) => velocity -= Inertia ? Axes * (notches * WheelNotch * Friction) : default;

    protected override void OnLateUpdate()
    {
        if (isDragging)
        {
            velocity = Time.Delta > 0 ? Vector2.Lerp(velocity, draggedThisFrame / Time.Delta, 0.4f) : velocity;
            draggedThisFrame = default;
            return;
        }

        var slowed = velocity.Length() < StoppingSpeed ? default : velocity * MathF.Exp(-Friction * Time.Delta);
        var wanted = Hidden + (velocity - slowed) / Friction;
        MoveTo(wanted, Axes);
        velocity = Vector2.Distance(Hidden, wanted) > 0.5f ? default : slowed;
    }

    protected override void OnDisable() => (isDragging, velocity) = (false, default);

    private void JumpTo(Vector2 hidden, Vector2 axis)
    {
        velocity = default;
        MoveTo(hidden, axis);
    }

    private void MoveTo(Vector2 hidden, Vector2 axes)
    {
        var step = (Vector2.Clamp(hidden, Vector2.Zero, Range) - Hidden) * axes;
        Content.AnchoredPosition += new Vector2(-step.X, step.Y);
    }
}
