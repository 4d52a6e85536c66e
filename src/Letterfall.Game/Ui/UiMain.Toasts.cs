/*
 * Shows short messages at the top of the main UI and turns achievement events into such messages.
 * BindToasts looks up the views and subscribes the two handlers, so it has to run before ShowToast
 * touches those views. Both handlers go through ShowAchievementToast to ShowToast, which picks one
 * of two layouts, raises the animator's "on" flag and starts a timer that lowers it again.
 */
using Letterfall.Game.Meta.Achievements;
using Letterfall.Game.Services.Analytics;

namespace Letterfall.Game.Ui;

public sealed partial class UiMain
{
    private ThemeText toastText = null!;
    private ToastType2 toastType2 = null!;
    private Animator toastAni = null!;
    private TimerTrigger? toastTimer;

    /// <summary>Replaces the toast on screen. Type 0 is one line; any other has a title and an icon, and stays longer.</summary>
    public void ShowToast(int textId, object? param, int titleId, object? titleParam, SceneObject? icon, int type)
    {
        var isPlain = type == 0;
        // Both layouts sit under one animated node, so the one not in use is scaled to zero to
        // hide it.
        toastText.Object.LocalScale = isPlain ? Vector3.One : Vector3.Zero;
        toastType2.Object.LocalScale = isPlain ? Vector3.Zero : Vector3.One;
        if (isPlain)
        {
            toastText.UpdateText(textId, [param]);
        }
        else
        {
            toastType2.ShowToast(textId, param, titleId, titleParam, icon);
        }

        // The timer of the toast being replaced has to stop first; left running, it would lower
        // "on" early and cut the new toast short.
        toastTimer?.Cancel();
        toastAni.SetBool("on", true);
        toastTimer = new TimerTrigger(isPlain ? 1.5f : 4, () => toastAni.SetBool("on", false), this);
        toastTimer.Run();
    }

    private void BindToasts()
    {
        toastAni = Object.Get<Animator>("Top/Toast");
        toastText = Object.Get<ThemeText>("Top/Toast/Text");
        toastType2 = Object.Get<ToastType2>("Top/Toast/ToastType2");
        EventDispatcher.AddEventListener<int, string, float>(EventKey.E_AchivimentProgress, OnAchivimentProgress);
        EventDispatcher.AddEventListener<int, string>(EventKey.E_AchivimentComplete, OnAchivimentComplete);
    }

    private void OnAchivimentProgress(int id, string titleId, float progress)
    {
        // A progress of 1 or more shows nothing here, since completion has its own event and
        // handler.
        if (progress < 1)
        {
            // The cast drops the fraction, so 0.5 reads 50% and 0.999 reads 99%.
            var (title, percent) = (LocalLanguage.Instance.TextOf(titleId), (int)(progress * 100));
            ShowAchievementToast(id, title, TextId.AchievementProgress, percent.ToText() + "%");
            VeskAnalyReport.PutBadgeProcessInGame(id, title, percent);
        }
    }

    private void OnAchivimentComplete(int id, string titleId) =>
        ShowAchievementToast(id, LocalLanguage.Instance.TextOf(titleId), TextId.AchievementComplete, null);

    private void ShowAchievementToast(int id, string title, int textId, string? param) =>
        ShowToast(textId, param, TextId.AchievementTitle, title, AchivimentManager.Instance.AchivimentIconInstance(id), type: 1);
}
