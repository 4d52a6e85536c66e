/*
 * Builds tweens as extension methods on the things they change. Constructing a Tween registers it
 * with the run's Tweener, so it plays without a further call. The start value is read by a
 * delegate when the tween begins, after any delay, and the writer that this returns then
 * interpolates from it. Target and channels decide which running tweens a new one displaces.
 */
namespace Letterfall.Engine.Tweening;

/// <summary>Starts tweens. They ease out unless told otherwise.</summary>
public static class Tweens
{
    /// <summary>Makes room ahead of time, so that a busy frame does not have to.</summary>
    public static void SetCapacity(int tweens, int sequences) => Runtime.Run.Tweens.Reserve(tweens + sequences);

    /// <summary>Stops every tween on the object and on its components.</summary>
    public static void KillTweens(this SceneObject target) => Runtime.Run.Tweens.KillAll(target);

    /// <summary>Calls <paramref name="write"/> each frame with the eased fraction from 0 to 1.</summary>
    public static Tween TweenValue(this SceneObject owner, float seconds, Action<float> write) =>
        new(owner, owner, TweenChannels.None, seconds, () => write);

    /// <summary>
    /// Start and end are world points, converted through the parent at each write, so the path
    /// holds even while the parent moves.
    /// </summary>
    public static Tween TweenPosition(this SceneObject target, Vector3 to, float seconds) =>
        Move(target, TweenChannels.Position, () => target.Position, value => target.Position = value, to, seconds);

    public static Tween TweenLocalPosition(this SceneObject target, Vector3 to, float seconds) =>
        Move(target, TweenChannels.Position, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds);

    /// <summary>
    /// Y and Z are read afresh at each write, so a TweenLocalY can run alongside.
    /// </summary>
    public static Tween TweenLocalX(this SceneObject target, float to, float seconds) =>
        Move(target, target, TweenChannels.X, () => target.LocalPosition.X,
            x => target.LocalPosition = target.LocalPosition with { X = x }, to, seconds);

    public static Tween TweenLocalY(this SceneObject target, float to, float seconds) =>
        Move(target, target, TweenChannels.Y, () => target.LocalPosition.Y,
            y => target.LocalPosition = target.LocalPosition with { Y = y }, to, seconds);

    public static Tween TweenScale(this SceneObject target, Vector3 to, float seconds) =>
        Move(target, TweenChannels.Scale, () => target.LocalScale, value => target.LocalScale = value, to, seconds);

    public static Tween TweenScale(this SceneObject target, float to, float seconds) =>
        target.TweenScale(new Vector3(to), seconds);

    /// <summary>
    /// The component is the target but its object is the owner: fades of two components do not
    /// displace each other, yet KillTweens on the object stops both.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup target, float to, float seconds) =>
        Move(target.Object, target, TweenChannels.Color, () => target.Alpha, alpha => target.Alpha = alpha, to, seconds);

    public static Tween TweenAlpha(this Graphic target, float to, float seconds) =>
        Move(target.Object, target, TweenChannels.Color, () => target.Alpha, alpha => target.Alpha = alpha, to, seconds);

    /// <summary>
    /// Shares its channel with TweenAlpha, so whichever begins later on the same graphic silences
    /// the other.
    /// </summary>
    public static Tween TweenColor(this Graphic target, Color to, float seconds) =>
        new(target.Object, target, TweenChannels.Color, seconds, () =>
        {
            var from = target.Color;
            return t => target.Color = Color.Lerp(from, to, t);
        });

    /// <summary>Moves along a Catmull-Rom curve from where it is through the given points of its parent's space.</summary>
    public static Tween TweenLocalPath(this SceneObject target, IReadOnlyList<Vector3> through, float seconds) =>
        new(target, target, TweenChannels.Position, seconds, () =>
        {
            // The list is copied here, so later changes to it have no effect. With no points
            // given, the object stays where it is.
            Vector3[] points = [target.LocalPosition, .. through];
            return t => target.LocalPosition = OnCurve(points, t);
        });

    private static Tween Move(
        SceneObject owner, object target, TweenChannels channels, Func<float> read, Action<float> write,
        float to, float seconds) =>
        new(owner, target, channels, seconds, () =>
        {
            var from = read();
            return t => write(float.Lerp(from, to, t));
        });

    private static Tween Move(
        SceneObject target, TweenChannels channels, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        new(target, target, channels, seconds, () =>
        {
            var from = read();
            // Lerp does not clamp, which lets OutBack run past the end value and return.
            return t => write(Vector3.Lerp(from, to, t));
        });

    /// <summary>
    /// Every span takes an equal share of the time, whatever its length. With 4 points, a fraction
    /// of 0.5 gives along 1.5: halfway between points 1 and 2.
    /// </summary>
    private static Vector3 OnCurve(Vector3[] points, float fraction)
    {
        var along = fraction * (points.Length - 1);
        var index = (int)along;
        var t = along - index;
        var (a, b, c, d) = (At(index - 1), At(index), At(index + 1), At(index + 2));
        // Gives b at t = 0 and c at t = 1. The slope at b is (c - a) / 2, which the previous span
        // also ends on, so the spans join without a kink.
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        // The end points stand in for neighbours beyond the ends, as for index - 1 in the first
        // span.
        Vector3 At(int i) => points[Math.Clamp(i, 0, points.Length - 1)];
    }
}
