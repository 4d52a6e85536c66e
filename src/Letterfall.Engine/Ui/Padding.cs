/*
 * Insets a rectangle by four margins; y points up, so Bottom moves the minimum corner.
 */
namespace Letterfall.Engine.Ui;

public readonly record struct Padding(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Rect Inside(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);
}
