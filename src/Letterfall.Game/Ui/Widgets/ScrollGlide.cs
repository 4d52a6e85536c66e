namespace Letterfall.Game.Ui.Widgets;

/// <summary>Takes a scroll position to a target in even steps, one a frame.</summary>
public sealed class ScrollGlide
{
    private const int Frames = 15;
    private const float Tolerance = 0.000001f;

    private float targetPosValue;
    private float moveSpeed;

    /// <summary>Whether it is under way.</summary>
    public bool startMove { get; private set; }

    public void Start(float from, float to) => (targetPosValue, moveSpeed, startMove) = (to, (to - from) / Frames, true);

    /// <summary>The position one frame after this one. The glide ends with the step that reaches the target.</summary>
    public float Step(float position)
    {
        position += moveSpeed;
        position = moveSpeed > Tolerance ? Math.Min(position, targetPosValue) : Math.Max(position, targetPosValue);
        startMove = Math.Abs(position - targetPosValue) >= Tolerance;
        return position;
    }
}
