namespace Letterfall.Game.Game.Board;

// The marks that hints leave on a cell.
public sealed partial class Cell
{
    public const string PromptEffectPath = "Effect/SelectWord";
    public const string DAILY_PROMPT_EFFECT = "Effect/effect_heidian_xishou_Daily_Delay";

    private const float DAILY_PROMPT_EFFECT_TIME = 0.6f;
    private const float DAILY_FADE_PERCENT = 0.7f;
    private const float DAILY_FADE_TIME = 0.2f;

    private SceneObject? promptEffect;
    private SceneObject? dailyPromptEffect;

    /// <summary>Given away by the letter hint. <see cref="SetPromptActive"/> also lights it.</summary>
    public bool HintFind { get; set; }

    public bool DailyHintFind { get; private set; }

    /// <summary>A hinted cell is lit in a colour of its own, so that it is never taken for a selected one.</summary>
    private Color FaceColor => HintFind ? cellHintColor : cellColor;

    private Color charDailyFadeColor => charColor.Darkened(DAILY_FADE_PERCENT) with { A = 1 };

    private Color cellDailyFadeColor => cellColor.Darkened(DAILY_FADE_PERCENT) with { A = 1 };

    public void SetPromptActive(bool active)
    {
        HintFind = active;
        if (active)
        {
            SetDailyPromtActive(false);
            promptEffect ??= UiUtility.AddEffect(PromptEffectPath, root);
        }
        else
        {
            Remove(ref promptEffect);
        }

        SetHoverState(false, false, 0);
    }

    /// <summary>Shows or hides the letter hint's effect, where there is one. The cell stays lit.</summary>
    public void ShowPromptEffect(bool show) => promptEffect?.Active = show;

    /// <summary>The letter hint's mark outranks this one.</summary>
    public void SetDailyPromtActive(bool active)
    {
        DailyHintFind = active && !HintFind;
        if (!DailyHintFind)
        {
            Remove(ref dailyPromptEffect);
        }
        else if (dailyPromptEffect is null && UiUtility.AddEffect(DAILY_PROMPT_EFFECT, root) is { } effect)
        {
            dailyPromptEffect = effect;
            effect.MoveToBack();
            var image = effect.Find("Image");
            image.Active = false;
            CommonMethod.DoAfterTime(DAILY_PROMPT_EFFECT_TIME, () => image.Active = true, this);
        }
    }

    public void PlayDailyDarkAnim(float duration)
    {
        FadeTo(charDailyFadeColor, cellDailyFadeColor);
        Invoke(() => FadeTo(charColor, FaceColor), duration);
    }

    private static void Remove(ref SceneObject? effect)
    {
        effect?.Destroy();
        effect = null;
    }

    private void RemoveMarks()
    {
        HintFind = false;
        Remove(ref promptEffect);
        SetDailyPromtActive(false);
    }

    private void FadeTo(Color letter, Color tile)
    {
        charText.TweenColor(letter, DAILY_FADE_TIME);
        cellImg.TweenColor(tile, DAILY_FADE_TIME);
    }
}
