namespace Letterfall.Engine.Tweening;

/// <summary>Which of its target's values a tween writes.</summary>
[Flags]
internal enum TweenChannels
{
    None = 0,
    X = 1,
    Y = 2,
    Position = X | Y,
    Scale = 4,
    Color = 8,
}
