namespace Letterfall.Game.Ui.Widgets;

/// <summary>Spins its object about the vertical, like a coin on a table.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 angle;

    protected override void OnStart() => angle = Object.LocalRotation;

    protected override void OnUpdate()
    {
        angle.Y = (angle.Y + DegreesPerSecond * Time.Delta) % 360;
        Object.LocalRotation = angle;
    }
}
