namespace Letterfall.Game.Game.Generation;

/// <summary>A board's style: the side on which its words pile up.</summary>
public enum GraphicType
{
    /// <summary>Any one of the five styles, drawn for each board.</summary>
    Random = -1,
    Left,
    Middle,
    Right,

    /// <summary>Both sides, which leaves a valley.</summary>
    Concave,
    Rect,

    /// <summary>The number of styles.</summary>
    Max,
}
