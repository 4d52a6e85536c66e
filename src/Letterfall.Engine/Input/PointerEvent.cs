namespace Letterfall.Engine.Input;

/// <summary>The state of the pointer at one event. Positions are in screen units, from the bottom left.</summary>
/// <param name="Delta">How far it moved since the last event.</param>
/// <param name="Hit">The topmost hit target under it now.</param>
public readonly record struct PointerEvent(int PointerId, Vector2 Position, Vector2 Delta, SceneObject? Hit)
{
    /// <summary>The pointer's position in an object's own space.</summary>
    public Vector2 PositionIn(SceneObject space) => space.WorldToLocal(Camera.Main.ScreenToWorld(Position)).AsVector2();
}
