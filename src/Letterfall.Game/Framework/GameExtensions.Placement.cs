/*
 * Changes one part of a scene object's position, scale or rotation and leaves the rest alone. The
 * Set methods read the whole vector, swap one component and write the vector back; the Move
 * methods add to the local position instead. World, local and anchored coordinates are separate
 * properties, so pick the method by the space that the number is in.
 */
namespace Letterfall.Game.Framework;

public static partial class GameExtensions
{
    public static void SetX(this SceneObject target, float x) => target.Position = target.Position with { X = x };

    public static void SetY(this SceneObject target, float y) => target.Position = target.Position with { Y = y };

    public static void SetZ(this SceneObject target, float z) => target.Position = target.Position with { Z = z };

    public static void SetPosition2D(this SceneObject target, Vector2 to) => target.Position = new Vector3(to, target.Position.Z);

    /// <summary>
    /// A null target is passed over without effect.
    /// </summary>
    public static void SetLocalX(this SceneObject? target, float x) =>
        target?.LocalPosition = target.LocalPosition with { X = x };

    public static void SetLocalY(this SceneObject target, float y) => target.LocalPosition = target.LocalPosition with { Y = y };

    public static void SetLocalZ(this SceneObject target, float z) => target.LocalPosition = target.LocalPosition with { Z = z };

    public static void MoveLocalX(this SceneObject target, float x) => target.MoveLocalXYZ(x, 0, 0);

    public static void MoveLocalY(this SceneObject target, float y) => target.MoveLocalXYZ(0, y, 0);

    public static void MoveLocalZ(this SceneObject target, float z) => target.MoveLocalXYZ(0, 0, z);

    public static void MoveLocalXYZ(this SceneObject target, float x, float y, float z) =>
        target.LocalPosition += new Vector3(x, y, z);

    public static void SetLocalScaleX(this SceneObject target, float x) => target.LocalScale = target.LocalScale with { X = x };

    public static void SetLocalScaleY(this SceneObject target, float y) => target.LocalScale = target.LocalScale with { Y = y };

    public static void SetLocalScaleZ(this SceneObject target, float z) => target.LocalScale = target.LocalScale with { Z = z };

    public static void SetRectTransformLocalX(this SceneObject target, float x) =>
        target.AnchoredPosition = target.AnchoredPosition with { X = x };

    public static void SetRectTransformLocalY(this SceneObject target, float y) =>
        target.AnchoredPosition = target.AnchoredPosition with { Y = y };

    /// <summary>Anchors lie in the plane, so the anchored depth is the local one.</summary>
    public static void SetRectTransformLocalZ(this SceneObject target, float z) => target.SetLocalZ(z);

    /// <summary>Turns the object's top toward a world point, and then on by <paramref name="angle"/> degrees.</summary>
    public static void LookAt2D(this SceneObject target, Vector3 point, float angle = 0)
    {
        var way = point - target.Position;
        // Atan2 measures from the x axis, but the object's top points along y, hence the 90 taken
        // off. A point straight above gives 90 - 90 = 0, and one to the right gives 0 - 90 = -90.
        var turn = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) + angle - 90;
        // The turn so far is in world terms, while LocalRotation is relative to the parent. Under
        // a parent turned by 30, a point straight above needs 0 - 30 = -30.
        for (var above = target.Parent; above is not null; above = above.Parent)
        {
            turn -= above.Angle;
        }

        // This replaces the whole local rotation, so any tilt about x or y is reset to 0.
        target.LocalRotation = new Vector3(0, 0, turn);
    }

    public static void LookAt2D(this SceneObject target, SceneObject other, float angle = 0) =>
        target.LookAt2D(other.Position, angle);
}
