namespace Letterfall.Engine.Ui;

/// <summary>How an image shows its fill amount.</summary>
public enum ImageFill
{
    /// <summary>From the left. A plain shape keeps its round ends; a sprite is cut off.</summary>
    Horizontal,

    /// <summary>As a ring of the outline's width, clockwise from the top.</summary>
    Ring,
}
