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
    }
}
