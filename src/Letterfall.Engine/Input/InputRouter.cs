namespace Letterfall.Engine.Input;

/// <summary>
/// Takes the host's pointer and keyboard input, and delivers it at the start of the next frame. There is one pointer: the
/// left mouse button, or the first finger. Positions are in screen units.
/// </summary>
public sealed class InputRouter
{
    /// <summary>The id in every pointer event. Zero is left to mean "no pointer".</summary>
    public const int PointerId = 1;

    /// <summary>A hand that shakes less than this still clicks.</summary>
    private const float DragThreshold = 18;

    private readonly Queue<Report> reports = new();
    private SceneObject? pressed;
    private SceneObject? dragged;
    private Vector2 position;
    private Vector2 pressPosition;
    private bool isDown;
    private bool isDragging;

    private enum Kind
    {
        Down,
        Move,
        Up,
        Wheel,
        Text,
        Backspace,
        Enter,
    }

    /// <summary>Whether the host should count further fingers in <see cref="TouchCount"/>.</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    /// <summary>Fingers on the screen, as the host reports them. A mouse counts as none.</summary>
    public int TouchCount { get; set; }

    /// <summary>The field that typing goes to. The host turns text input on while there is one.</summary>
    public InputField? FocusedField { get; internal set; }

    public void PointerDown(Vector2 at) => reports.Enqueue(new Report(Kind.Down, at));

    public void PointerMove(Vector2 to) => reports.Enqueue(new Report(Kind.Move, to));

    public void PointerUp(Vector2 at) => reports.Enqueue(new Report(Kind.Up, at));

    public void Wheel(Vector2 at, float notches) => reports.Enqueue(new Report(Kind.Wheel, at, notches));

    public void Type(string text) => reports.Enqueue(new Report(Kind.Text, Text: text));

    public void Backspace() => reports.Enqueue(new Report(Kind.Backspace));

    public void Enter() => reports.Enqueue(new Report(Kind.Enter));

    /// <summary>The topmost hit target at a point of the screen.</summary>
    public SceneObject? HitTest(Vector2 at) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(at)
            ? HitTester.Find(Runtime.Run.World.Canvases, Camera.Main.ScreenToWorld(at).AsVector2())
            : null;

    /// <summary>The object that would get a press at a point of the screen.</summary>
    public SceneObject? PressTarget(Vector2 at) => Handler<IPressHandler>(HitTest(at));

    internal void Dispatch()
    {
        while (reports.TryDequeue(out var report))
        {
            EngineLog.Guard((Router: this, Report: report), static call => call.Router.Deliver(call.Report));
        }
    }

    /// <summary>Ends a press without a click, when the window will not see the button come up.</summary>
    internal void LetGo()
    {
        Dispatch();
        ReleaseWithoutClick();
    }

    private static SceneObject? Handler<T>(SceneObject? from)
    {
        while (from is not null && !from.Components.Any(component => component is T && component.IsRunning))
        {
            from = from.Parent;
        }

        return from;
    }

    private static void Send<T>(SceneObject? target, Action<T> notify)
    {
        foreach (var component in target?.Components.ToArray() ?? [])
        {
            if (component is T handler && component.IsRunning)
            {
                EngineLog.Guard(handler, notify);
            }
        }
    }

    private void Deliver(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Down:
                ReleaseWithoutClick();
                Press(MoveTo(report.At) with { Delta = default });
                break;
            case Kind.Move when isDown:
                Drag(report.At);
                break;
            case Kind.Up when isDown:
                Drag(report.At);
                Release(MoveTo(report.At));
                break;
            case Kind.Wheel:
                Turn(report.At, report.Notches);
                break;
            case Kind.Text:
                FocusedField?.Append(report.Text!);
                break;
            case Kind.Backspace:
                FocusedField?.DeleteLast();
                break;
            case Kind.Enter:
                FocusedField = null;
                break;
        }
    }

    private void ReleaseWithoutClick() => Release(new PointerEvent(PointerId, position, default, null));

    private PointerEvent MoveTo(Vector2 at)
    {
        var pointer = new PointerEvent(PointerId, at, at - position, HitTest(at));
        position = at;
        return pointer;
    }

    private void Turn(Vector2 at, float notches) =>
        Send<IWheelHandler>(Handler<IWheelHandler>(HitTest(at)), handler => handler.OnWheel(notches));

    private void Press(PointerEvent pointer)
    {
        (isDown, isDragging, pressPosition, FocusedField) = (true, false, position, null);
        pressed = Handler<IPressHandler>(pointer.Hit);
        dragged = Handler<IDragHandler>(pointer.Hit);
        Send<IDragHandler>(dragged, handler => handler.OnGrab(pointer));
        Send<IPressHandler>(pressed, handler => handler.OnPointerDown(pointer));
    }

    private void Drag(Vector2 to)
    {
        if (dragged is null || to == position || (!isDragging && Vector2.Distance(to, pressPosition) < DragThreshold))
        {
            return;
        }

        var pointer = MoveTo(to);
        if (!isDragging)
        {
            isDragging = true;
            if (pressed != dragged)
            {
                // The list takes the gesture away from the button that it began on.
                Send<IPressHandler>(pressed, handler => handler.OnPointerUp(pointer));
                pressed = null;
            }

            Send<IDragHandler>(dragged, handler => handler.OnBeginDrag(pointer));
        }

        Send<IDragHandler>(dragged, handler => handler.OnDrag(pointer));
    }

    private void Release(PointerEvent pointer)
    {
        var (wasPressed, wasDragged) = (pressed, isDragging ? dragged : null);
        (pressed, dragged, isDown, isDragging) = (null, null, false, false);
        var clicked = Handler<IPressHandler>(pointer.Hit) == wasPressed;
        Send<IPressHandler>(wasPressed, handler => handler.OnPointerUp(pointer));
        Send<IPressHandler>(clicked ? wasPressed : null, handler => handler.OnPointerClick(pointer));
        Send<IDragHandler>(wasDragged, handler => handler.OnEndDrag(pointer));
    }

    private readonly record struct Report(Kind Kind, Vector2 At = default, float Notches = 0, string? Text = null);
}
