/*
 * Plays the box's opening animation and then closes the page; the claim page is queued by the
 * closing itself, so it follows however this page is closed.
 */
using Letterfall.Game.Services.Analytics;
using Letterfall.Game.Services.Statistics;

namespace Letterfall.Game.Meta.ComeBack;

/// <summary>The closed box of a come-back reward. It hands its <see cref="ReturnRewardConfig"/> on to the claim page.</summary>
public sealed class UIRewardBox : PageBase
{
    public const string OPEN_ANIM_NAME = "DailyRewardBOXGift";

    public Animator mAnimator = null!;

    public void OpenBox()
    {
        StartRoutine(OpenBoxTask());
        StatisticsUtils.Instance.LogCustomEvent(LogEvent.RETURNREWARD_CLICK);
    }

    /// <summary>
    /// Gives 0 when the animator has no clips or none of this name, and the box then closes without
    /// waiting out an animation.
    /// </summary>
    public float GetAnimTime() =>
        AnimTool.GetAnimationClip(mAnimator)?.FirstOrDefault(clip => clip.Name == OPEN_ANIM_NAME)?.Length ?? 0;

    protected override void OnBeginOpen(bool isBack) => StatisticsUtils.Instance.LogCustomEvent(LogEvent.RETURNREWARD_SHOW);

    protected override void OnBeginClose() => PageManager.Instance.AddOpenTask(PageName.GetReturnReward, pageParam);

    private IEnumerator OpenBoxTask()
    {
        // Held until the routine ends, after Close, so a second tap cannot open the box again
        // meanwhile.
        using var _ = PageManager.Instance.HoldInput();
        mAnimator.SetBool("Open", true);
        yield return Wait.Seconds(GetAnimTime());
        Close();
    }
}
