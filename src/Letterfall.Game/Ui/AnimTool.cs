/*
 * Copies an animator's clips into an array, or gives null without one.
 */
namespace Letterfall.Game.Ui;

public static class AnimTool
{
    public static Clip[]? GetAnimationClip(Animator? animator) => animator?.Clips.ToArray();
}
