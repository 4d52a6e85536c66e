/*
 * Shows the length of a run with two glow layers: neither at zero, BG_Combo for one or two,
 * BG_Combo_max from three. Both start inactive and enlarged. Showing a layer shrinks it to
 * restScale, and hiding enlarges it again before it is deactivated.
 */
namespace Letterfall.Game.Game.Board;

/// <summary>Two glows that can close in behind the board as a run of answers grows.</summary>
public sealed class ComboBGEffect : Component
{
    private const float Seconds = 0.8f;
    private const float AwayScale = 1.2f;
    private const int LongestPlainRun = 2;

    public SceneObject BG_Combo = null!;
    public SceneObject BG_Combo_max = null!;

    private Vector3 restScale;

    public void ShowComboBgEffect(int correctTimes)
    {
        if (correctTimes <= 0)
        {
            Hide(BG_Combo);
            Hide(BG_Combo_max);
        }
        else if (correctTimes <= LongestPlainRun)
        {
            Show(BG_Combo);
        }
        else if (!BG_Combo_max.Active)
        {
            Show(BG_Combo_max);
            // The first glow leaves only after the second has had its 0.8 seconds to close in.
            Invoke(() => Hide(BG_Combo), Seconds);
        }
    }

    protected override void OnCreate()
    {
        // The old scene's height when scaled to this screen's width; Y stretches by the real
        // height over it.
        var coveredHeight = Screen.Width / ConfigData.ORIGINAL_SCENE_WIDTH_I_Old * ConfigData.ORIGINAL_SCENE_HEIGHT_I_Old;
        restScale = BG_Combo.LocalScale with { Y = Screen.Height / coveredHeight };
        BG_Combo.LocalScale = BG_Combo_max.LocalScale = restScale * AwayScale;
        BG_Combo.Active = BG_Combo_max.Active = false;
    }

    private void Show(SceneObject layer)
    {
        layer.KillTweens();
        layer.Active = true;
        layer.TweenScale(restScale, Seconds);
    }

    private void Hide(SceneObject layer)
    {
        if (layer.Active)
        {
            layer.TweenScale(restScale * AwayScale, Seconds).OnComplete(() => layer.Active = false);
        }
    }
}
