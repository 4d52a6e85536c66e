namespace Letterfall.Game.Services.Ads;

/// <summary>The full-screen card that plays the part of an ad where no ad SDK is attached. It covers every page.</summary>
public sealed class AdCard : Component
{
    public const string TemplatePath = "UI/Dialog/AdCard";

    private const int VideoSeconds = 3;
    private const float FadeSeconds = 0.15f;

    public CanvasGroup group = null!;
    public Button closeButton = null!;
    public Button continueButton = null!;
    public SceneObject countdown = null!;
    public Image countdownRing = null!;
    public Label countdownText = null!;
    public SceneObject rewardEarned = null!;

    /// <param name="isVideo">A video counts down, and earns its reward if it is still open at the end.</param>
    public void Show(bool isVideo, Action? earned, Action closed)
    {
        group.Alpha = 0;
        group.TweenAlpha(1, FadeSeconds);
        countdown.Active = isVideo;
        continueButton.Object.Active = !isVideo;
        rewardEarned.Active = false;
        closeButton.Clicked += Close;
        continueButton.Clicked += Close;
        if (isVideo)
        {
            StartRoutine(CountDown(earned));
        }

        void Close()
        {
            StopAllRoutines();
            group.Interactable = false;
            group.TweenAlpha(0, FadeSeconds);

            // It swallows input until the game has heard of the end, or a double click would ask for a second video.
            Invoke(Object.Destroy, isVideo ? AdManager.LateRewardWait : FadeSeconds);
            closed();
        }
    }

    private IEnumerator CountDown(Action? earned)
    {
        countdownRing.FillAmount = 1;
        Object.TweenValue(VideoSeconds, t => countdownRing.FillAmount = 1 - t).WithEase(Ease.Linear);
        for (var left = VideoSeconds; left > 0; left--)
        {
            countdownText.Text = left.ToText();
            yield return Wait.Seconds(1);
        }

        countdown.Active = false;
        rewardEarned.Active = true;
        continueButton.Object.Active = true;
        earned?.Invoke();
    }
}
