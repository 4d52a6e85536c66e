namespace Letterfall.Engine.Scenes;

/// <summary>Looks along z from the world's origin, without perspective. One world unit is one unit of the screen.</summary>
public sealed class Camera
{
    /// <summary>
    /// How far away the canvases lie. From so far, the line from the origin to any point of a canvas meets it almost square
    /// on, so a half turn about that line is a half turn around the point.
    /// </summary>
    public const float CanvasDistance = 100_000;

    private readonly Vector2 screenCenter = Screen.Size / 2;

    private Camera() { }

    public static Camera Main { get; } = new();

    public Vector2 WorldToScreen(Vector3 point) => point.AsVector2() + screenCenter;

    public Vector3 ScreenToWorld(Vector2 point) => new(point - screenCenter, CanvasDistance);
}
