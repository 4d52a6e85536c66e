namespace Letterfall.Engine.Input;

/// <summary>Hears of drags that start on its object, or on a descendant that does not handle them.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
