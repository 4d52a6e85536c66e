/*
 * Runs a panel's showing and hiding as routines, with hooks for subclasses before and after each.
 * Show and Hide compare the request with mShow, so the animation plays only on a real change of
 * state. The play methods set the animator's bool and wait for the length of the matching clip,
 * which HaveAnimationClipper looks up.
 */
namespace Letterfall.Game.Ui;

/// <summary>Shows and hides itself, with the clips "On" and "Off" of the animator on its child "Panel", if any.</summary>
public class AnimationUI : Component
{
    private const string On = ConfigData.ANIM_ON_NAME_S;

    private Animator? mAnimator;
    private float mEnterTime;
    private float mLeaveTime;
    private bool mShow;

    public IEnumerator Show(bool playAnimation)
    {
        // Tested before mShow changes: a panel already shown does not play its entrance again. The
        // hooks receive this narrowed value.
        playAnimation &= !mShow;
        mShow = true;
        Object.Active = true;
        OnBeginShow(playAnimation);
        if (playAnimation)
        {
            yield return PlayEnterAnimation();
        }
        else if (HaveAnimationClipper())
        {
            mAnimator!.SetBool(On, true);
            mAnimator.Play(On, 1);
        }

        OnShowed();
    }

    public IEnumerator Hide(bool playAnimation)
    {
        playAnimation &= mShow;
        mShow = false;
        OnBeginHide(playAnimation);
        if (playAnimation)
        {
            yield return PlayLeaveAnimation();
        }

        OnHided();
    }

    /// <summary>Finds the animator and reads the lengths of its two clips.</summary>
    public bool HaveAnimationClipper()
    {
        // Kept once found; until then each call searches again.
        mAnimator ??= Object.TryFind("Panel")?.TryGet<Animator>();
        if (AnimTool.GetAnimationClip(mAnimator) is not [_, ..] clips)
        {
            return false;
        }

        // A missing clip counts as 0 seconds, so there is no wait for it.
        mEnterTime = Array.Find(clips, clip => clip.Name == On)?.Length ?? 0;
        mLeaveTime = Array.Find(clips, clip => clip.Name == ConfigData.ANIM_OFF_NAME_S)?.Length ?? 0;
        return true;
    }

    /// <summary>
    /// The lookup comes first because it fills both times. Without clips the answer is 0.
    /// </summary>
    public float GetAnimationTime(bool enter) => !HaveAnimationClipper() ? 0 : enter ? mEnterTime : mLeaveTime;

    protected virtual void OnBeginShow(bool playAnimation) { }

    protected virtual void OnShowed() { }

    protected virtual void OnBeginHide(bool playAnimation) { }

    protected virtual void OnHided() { }

    protected virtual IEnumerator PlayEnterAnimation() => PlayAnimation(enter: true);

    protected virtual IEnumerator PlayLeaveAnimation() => PlayAnimation(enter: false);

    private IEnumerator PlayAnimation(bool enter)
    {
        if (HaveAnimationClipper())
        {
            mAnimator!.SetBool(On, enter);
            yield return Wait.Seconds(GetAnimationTime(enter));
        }
    }
}
