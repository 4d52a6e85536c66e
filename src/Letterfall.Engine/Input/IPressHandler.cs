namespace Letterfall.Engine.Input;

/// <summary>
/// Hears of presses on its object, or on a descendant that does not handle them. Every down is followed by an up.
/// </summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);

    /// <summary>After the up, when the pointer is still over the object and no other has taken the drag.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
