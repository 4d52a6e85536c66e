namespace Letterfall.Engine.Tweening;

public enum Ease
{
    Linear,
    InSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    InQuint,
    InBack,
    OutBack,
    InOutElastic,

    /// <summary>Holds the start value, and jumps at the very end.</summary>
    Step,
}
