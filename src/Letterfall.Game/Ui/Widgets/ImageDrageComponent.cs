/*
 * Turns the three drag callbacks of its object into events and hands the pointer event on as it
 * came; a stage without subscribers is skipped, as its event is null.
 */
namespace Letterfall.Game.Ui.Widgets;

/// <summary>Passes the drags on its object to whoever listens.</summary>
public sealed class ImageDrageComponent : Component, IDragHandler
{
    public event Action<PointerEvent>? OnBeginDragImage;

    public event Action<PointerEvent>? OnDragImage;

    public event Action<PointerEvent>? OnEndDragImage;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => OnBeginDragImage?.Invoke(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => OnDragImage?.Invoke(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => OnEndDragImage?.Invoke(pointer);
}
