/*
 * Swaps the landscape and its effect whenever E_ChangeTheme arrives. ChangeTheme queues the id,
 * and ServeQueue takes ids out one at a time and runs CrossFade for each that differs from
 * mCurrentThemeID. CrossFade loads the new layers through Adopt, fades both pairs, then destroys
 * the old pair and keeps the new one. While mIsChanging is set, a request only joins the queue,
 * and the routine already running picks it up.
 */
namespace Letterfall.Game.Theme;

/// <summary>Holds the landscape and its drifting effect, and cross-fades to each new theme's in turn.</summary>
public sealed class ThemeChange : Component
{
    private const float FADE_TIME = 0.5f;

    private readonly Queue<int> mThemeStack = new();
    /// <summary>
    /// Starts at -1, so that the first request, even for id 0, differs from it and is loaded.
    /// </summary>
    private int mCurrentThemeID = -1;
    private CanvasGroup? mCurrentBG;
    private EffectAlphaUtility? mCurrentBGEffect;
    private bool mIsChanging;

    public void ChangeTheme(int themeId)
    {
        mThemeStack.Enqueue(themeId);
        if (!mIsChanging)
        {
            StartRoutine(ServeQueue());
        }
    }

    protected override void OnStart()
    {
        // Clears first, because the layers that ChangeTheme loads become children of this same
        // object.
        UiUtility.ClearChild(Object);
        ChangeTheme(ThemeManager.Instance.CurrentThemeCfg?.Id ?? 0);
        EventDispatcher.AddEventListener<int>(EventKey.E_ChangeTheme, ChangeTheme);
    }

    protected override void OnDestroy() => EventDispatcher.RemoveEventListener<int>(EventKey.E_ChangeTheme, ChangeTheme);

    private IEnumerator ServeQueue()
    {
        while (mThemeStack.TryDequeue(out var id))
        {
            if (id != mCurrentThemeID)
            {
                yield return CrossFade(id);
            }
        }
    }

    /// <summary>The new layers come in underneath, and show as the old ones fade.</summary>
    private IEnumerator CrossFade(int id)
    {
        // Set before loading, so a repeat of this id is skipped even if a layer failed to load.
        mCurrentThemeID = id;
        var background = FadeInBackground(id);
        var effect = FadeInEffect(id);
        mCurrentBG?.TweenAlpha(0, FADE_TIME);
        mCurrentBGEffect?.DOFade(0, FADE_TIME);
        // The first theme has no old layers to fade out, so there is nothing to wait for.
        if (mCurrentBG is not null || mCurrentBGEffect is not null)
        {
            mIsChanging = true;
            yield return Wait.Seconds(FADE_TIME);
            mIsChanging = false;
        }

        // The old layers go only after the wait, when their fade has run its time. A layer that
        // failed to load leaves its field null, and the next change has nothing to fade there.
        mCurrentBGEffect?.Object.Destroy();
        mCurrentBG?.Object.Destroy();
        (mCurrentBG, mCurrentBGEffect) = (background, effect);
    }

    private CanvasGroup? FadeInBackground(int id)
    {
        var group = Adopt(ThemeManager.Instance.GetThemeBG(id), 0, "themeBG load fail : " + id)?.GetOrAdd<CanvasGroup>();
        if (group is not null)
        {
            (group.Interactable, group.TakesHits, group.Alpha) = (false, false, 0);
            group.TweenAlpha(1, FADE_TIME);
        }

        return group;
    }

    private EffectAlphaUtility? FadeInEffect(int id)
    {
        var fader = Adopt(ThemeManager.Instance.GetThemeBGEffect(id), 1, "themeEffect load fail : " + id)
            ?.Add(new EffectAlphaUtility { Alpha = 0 });
        fader?.DOFade(1, FADE_TIME);
        return fader;
    }

    /// <summary>
    /// The background goes in at 0 and the effect at 1, which pushes the old pair up to 2 and 3, in
    /// front of the new one.
    /// </summary>
    private SceneObject? Adopt(SceneObject? layer, int siblingIndex, string failure)
    {
        if (layer is null)
        {
            Log.Error(failure);
            return null;
        }

        layer.SetParent(Object);
        layer.SiblingIndex = siblingIndex;
        return layer;
    }
}
