/*
 * Alternates flight and rest. While timeCounter1 is below moveTime the object moves; after that
 * timeCounter2 runs up to stopTime, and ChooseFlight draws new durations and velocities and clears
 * both counters. Bounce runs every frame, in either phase, to hold the position inside the
 * rectangle.
 */
namespace Letterfall.Game.Ui.Widgets;

/// <summary>Drifts its object about within bounds, resting now and then.</summary>
public sealed class ButterFly : Component
{
    public float maxPos_x = 500;
    public float maxPos_y = 300;
    public float minPos_x = -500;
    public float minPos_y = -300;

    private float stopTime;
    private float moveTime;
    private float vel_x;
    private float vel_y;
    private float timeCounter1;
    private float timeCounter2;

    protected override void OnStart() => ChooseFlight();

    protected override void OnUpdate()
    {
        timeCounter1 += Time.Delta;
        if (timeCounter1 < moveTime)
        {
            var heading = Matrix3x2.CreateRotation(float.DegreesToRadians(Object.Angle));
            // The velocity is a distance per frame, turned by the object's own angle, so a change
            // of angle also changes the course.
            Object.LocalPosition += new Vector3(Vector2.Transform(new Vector2(vel_x, vel_y), heading), 0);
        }
        else if ((timeCounter2 += Time.Delta) > stopTime)
        {
            ChooseFlight();
        }

        Bounce();
    }

    private void ChooseFlight()
    {
        var random = Runtime.Random;
        (stopTime, moveTime) = (random.Range(1, 5), random.Range(1, 20));
        (vel_x, vel_y) = (random.Range(0.1f, 1), random.Range(0.1f, 1));
        timeCounter1 = timeCounter2 = 0;
    }

    private void Bounce()
    {
        var position = Object.LocalPosition.AsVector2();
        var inside = Vector2.Clamp(position, new Vector2(minPos_x, minPos_y), new Vector2(maxPos_x, maxPos_y));
        if (inside != position)
        {
            // Only an axis that was clamped is reversed: at x 510 with a limit of 500, x returns
            // to 500 and vel_x changes sign, while vel_y is kept.
            vel_x = inside.X == position.X ? vel_x : -vel_x;
            vel_y = inside.Y == position.Y ? vel_y : -vel_y;
            Object.LocalPosition = new Vector3(inside, 0);
        }
    }
}
