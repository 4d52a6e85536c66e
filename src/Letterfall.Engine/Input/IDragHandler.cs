namespace Letterfall.Engine.Input;

/// <summary>Hears of drags that start on its object, or on a descendant that does not handle them.</summary>
public interface IDragHandler
{
    /// <summary>At the press, which may or may not become a drag.</summary>
    void OnGrab(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
