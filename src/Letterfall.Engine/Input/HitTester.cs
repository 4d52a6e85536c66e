/*
 * Tries the canvases from front to back and descends each tree, carrying the point into local
 * space as it goes. Children are asked before their parent, the last child first. The first hit
 * ends the search and is the topmost.
 */
namespace Letterfall.Engine.Input;

/// <summary>Finds what lies under a point: the drawing order, walked backwards.</summary>
internal static class HitTester
{
    public static SceneObject? Find(CanvasStack canvases, Vector2 worldPoint)
    {
        var layers = canvases.BackToFront();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var top = layers[i].Object;
            var point = top.Parent?.WorldToLocal(new Vector3(worldPoint, 0)).AsVector2() ?? worldPoint;
            if (CanvasGroup.LetsHitsReach(top.Parent) && Find(top, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static SceneObject? Find(SceneObject node, Vector2 pointInParent)
    {
        // A node scaled to zero has no inverse matrix, so it drops out with its whole subtree.
        if (node.TryGet<CanvasGroup>() is { TakesHits: false } || !Matrix3x2.Invert(node.LocalMatrix, out var inverse))
        {
            return null;
        }

        var point = Vector2.Transform(pointInParent, inverse);
        var inside = node.Rect.Contains(point);
        // Only a running mask cuts off what lies below it; otherwise a child that sticks out of
        // its parent's rect can still be hit.
        if (!inside && node.TryGet<Mask>() is { IsRunning: true })
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Canvas.DrawsWithParent(node.Children[i]) && Find(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return inside && node.Components.Any(CatchesPointer) ? node : null;
    }

    private static bool CatchesPointer(Component component) => component is Graphic { IsRunning: true, HitTarget: true };
}
