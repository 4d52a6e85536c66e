/*
 * Shows progress in two ways: SetProgress jumps to a value and fixes the total, and
 * ChangeProgress, run as a routine, climbs from there to a new target in about animTime seconds.
 * Both draw through UpdateUI. SetProgress has to come first, since ChangeProgress caps its target
 * by the stored total.
 */
namespace Letterfall.Game.Ui.Widgets;

/// <summary>A progress bar with an "n/total" counter, which can rise to a new value.</summary>
public sealed class AnimatedSlider : Component
{
    public Slider slider = null!;
    public Label? text;

    /// <summary>Takes the counter's place once the bar has risen to its end.</summary>
    public SceneObject? completedText;
    public float animTime = 0.5f;

    private int mTargetValue;
    private int mTotalValue;
    private float mCurrentValue;

    public void SetProgress(int current, int total)
    {
        // A negative total is replaced by 1, while zero is kept as it is.
        mTotalValue = total < 0 ? 1 : total;
        mCurrentValue = mTargetValue = Math.Min(current, mTotalValue);
        completedText?.Active = false;
        UpdateUI();
    }

    /// <summary>Rises to a target. It never falls.</summary>
    public IEnumerator ChangeProgress(int target, AudioName? sound)
    {
        mTargetValue = Math.Min(target, mTotalValue);
        if (Math.Abs(mTargetValue - mCurrentValue) < 1e-4f)
        {
            yield break;
        }

        if (sound is { } name)
        {
            AudioManager.Instance.PlaySound(name);
        }

        // Fixed once, before the loop, so that the pace stays even: from 2 to 5 in 0.5 s it is 6 a
        // second. A lower target skips the loop.
        var speed = (mTargetValue - mCurrentValue) / animTime;
        while (mCurrentValue < mTargetValue)
        {
            mCurrentValue = Math.Min(mCurrentValue + speed * Time.Delta, mTargetValue);
            UpdateUI();
            yield return null;
        }

        // The exact comparison works because Math.Min ends the rise on the target itself.
        if (mCurrentValue == mTotalValue)
        {
            yield return Wait.Seconds(0.5f);
            SetCompleted();
        }
    }

    public void UpdateUI()
    {
        slider.Value = CommonMethod.GetPercent(mCurrentValue, mTotalValue);
        text?.Text = CommonMethod.GetText("{0}/{1}", (int)mCurrentValue, mTotalValue);
    }

    public void SetCompleted()
    {
        if (completedText is not null)
        {
            completedText.Active = true;
            text?.Text = "";
        }
    }
}
