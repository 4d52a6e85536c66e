namespace Letterfall.Game.Meta.Dictionary;

/// <summary>Sits beside a vertical scroll view, and passes drags that begin sideways on to the scroll view around it.</summary>
public sealed class NestedScrollRect : Component, IDragHandler
{
    private IDragHandler? receiver;

    private IDragHandler? Outer => Object.Parent?.TryGetInParents<ScrollView>();

    void IDragHandler.OnGrab(PointerEvent pointer) => Outer?.OnGrab(pointer);

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        receiver = Math.Abs(pointer.Delta.X) > Math.Abs(pointer.Delta.Y) ? Outer : null;
        receiver?.OnBeginDrag(pointer);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => receiver?.OnDrag(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => receiver?.OnEndDrag(pointer);
}
