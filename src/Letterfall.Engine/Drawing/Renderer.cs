/*
 * Paints one frame: Draw clears the target, clips it to the letterbox and hands each canvas, back
 * to front, to the recursive DrawTree. DrawTree multiplies matrix and opacity down the scene and
 * draws a node's graphics before its children, so a mask clips only the children. The one Painter
 * is made on the first draw and kept, because its caches outlast a frame.
 */
using SkiaSharp;

namespace Letterfall.Engine.Drawing;

/// <summary>Walks the canvases from back to front and lets each graphic draw itself.</summary>
internal sealed class Renderer : IDisposable
{
    private const float FaintestVisible = 1 / 255f;

    private static readonly SKColor BarColor = new(0x0B, 0x0B, 0x14);

    private Painter? painter;

    public void Draw(CanvasStack canvases, SKCanvas target, Letterbox box)
    {
        painter ??= new Painter();
        target.Clear(BarColor);
        var saved = target.Save();
        target.ClipRect(SKRect.Create(box.TopLeft.X, box.TopLeft.Y, box.Size.X, box.Size.Y));
        foreach (var canvas in canvases.BackToFront())
        {
            var parent = canvas.Object.Parent;
            painter.Begin(target, box.Size.X / Screen.Width * canvas.UnitSize);
            // The parent's matrix and opacity are passed, since DrawTree applies the canvas
            // object's own.
            var toWindow = (parent?.WorldMatrix ?? Matrix3x2.Identity) * box.WorldToWindow;
            DrawTree(painter, canvas.Object, toWindow, CanvasGroup.OpacityOf(parent));
        }

        target.RestoreToCount(saved);
        painter.EndFrame();
    }

    public void Dispose() => painter?.Dispose();

    private static void DrawTree(Painter painter, SceneObject node, in Matrix3x2 parentMatrix, float opacity)
    {
        opacity *= node.TryGet<CanvasGroup>()?.Alpha ?? 1;
        var matrix = node.LocalMatrix * parentMatrix;
        // A node fainter than one 8-bit step of alpha, or flattened to no area, is skipped with
        // its whole subtree.
        if (opacity < FaintestVisible || matrix.GetDeterminant() == 0)
        {
            return;
        }

        if (node.DrawScale != 1)
        {
            // Scales about the rectangle's centre, and the children inherit it.
            matrix = Matrix3x2.CreateScale(node.DrawScale, node.Rect.Center) * matrix;
        }

        Mask? mask = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic)
            {
                painter.Use(matrix, opacity);
                EngineLog.Guard((graphic, painter), static call => call.graphic.Draw(call.painter));
            }
            else if (node.Components[i] is Mask { IsRunning: true } found)
            {
                mask = found;
            }
        }

        if (mask is not null)
        {
            // A graphic may have moved the origin with Place, and the clip must lie in the node's
            // own space.
            painter.Use(matrix, opacity);
            painter.PushClip(node.Rect);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Canvas.DrawsWithParent(node.Children[i]))
            {
                DrawTree(painter, node.Children[i], matrix, opacity);
            }
        }

        if (mask is not null)
        {
            painter.PopClip();
        }
    }
}
