using SkiaSharp;

namespace Letterfall.Engine.Drawing;

/// <summary>A vertical gradient that many images can share: recolouring it recolours them all.</summary>
public sealed class GradientMaterial(Color top, Color bottom)
{
    private SKShader? shader;
    private (Color, Color) shaderColors;

    /// <summary>The colour at the top.</summary>
    public Color MainColor { get; set; } = top;

    /// <summary>The colour at the bottom.</summary>
    public Color SecondColor { get; set; } = bottom;

    /// <summary>The gradient from y = 0 down to y = 1.</summary>
    internal SKShader Shader
    {
        get
        {
            if (shader is null || shaderColors != (MainColor, SecondColor))
            {
                shader?.Dispose();
                shaderColors = (MainColor, SecondColor);
                SKColor[] colors = [Painter.ToSkia(MainColor), Painter.ToSkia(SecondColor)];
                shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 1), colors, SKShaderTileMode.Clamp);
            }

            return shader;
        }
    }
}
