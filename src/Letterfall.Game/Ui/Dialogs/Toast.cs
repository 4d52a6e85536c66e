/*
 * Shows notices one after another on a single strip. ShowMessage queues a notice, and ShowOldest
 * takes the next one only while isShowing is false. ShowImmediately fills the strip and schedules
 * Hide, which schedules CompleteHiding, which frees the strip and calls ShowOldest again.
 * Meanwhile AmendSize and then OnLateUpdate correct the strip's size once the text is in place.
 */
namespace Letterfall.Game.Ui.Dialogs;

/// <summary>A strip that sizes itself to a short notice. Notices queue up, and a repeat of the one in front is dropped.</summary>
public sealed class Toast : Component
{
    private const int AmendFrames = 5;
    private const float HidingSeconds = 1;

    private static readonly Vector2 Margins = new(30, 20);

    public SceneObject backgroundTransform = null!;
    public SceneObject messageTransform = null!;

    /// <summary>An unseen twin of the message, for measuring.</summary>
    public Label consText = null!;

    private readonly Queue<AToast> queue = new();
    /// <summary>
    /// Indexed by ToastPositionEnum; all 0 until OnStart works out the heights.
    /// </summary>
    private float[] toastPositionsY = new float[4];
    /// <summary>
    /// Stays true through the hiding animation too, so the next notice waits until the strip is
    /// free.
    /// </summary>
    private bool isShowing;
    private AToast? currentAToast;

    // The strip's size is corrected for a few frames after it has been placed.
    private bool UpdateToAmendSize;
    private int UpdateToAmendSizeTimes;

    /// <summary>The toast that was created last.</summary>
    public static Toast instance => Runtime.Service<Toast>();

    private Label Message => messageTransform.Get<Label>();

    private Vector2 MessageSize => new(Message.PreferredWidth, Message.PreferredHeight);

    /// <summary>The notice for a video that cannot be had now.</summary>
    public static void ShowConnectionFailed() =>
        instance.ShowMessage(ConfigData.CONNECTION_FAILED, 1.5f, ToastPositionEnum.low, 60);

    public void ShowMessage(string msg, float seconds, ToastPositionEnum position, int fontSize)
    {
        // Only the notice on show and the next in line are compared. With A showing and B and C
        // waiting, another A or B is dropped, but another C is queued.
        if ((isShowing && currentAToast?.msg == msg) || (queue.TryPeek(out var oldest) && oldest.msg == msg))
        {
            return;
        }

        queue.Enqueue(new AToast(msg, seconds, position, fontSize));
        ShowOldest();
    }

    public void ShowImmediately(AToast toast)
    {
        (Message.Text, Message.FontSize) = (consText.Text, consText.FontSize) = (toast.msg, toast.fontSize);
        // A provisional size, which AmendSize replaces at the end of the frame.
        backgroundTransform.Size = new Vector2(consText.PreferredWidth + Margins.X, 90);
        SetChildrenActive(true);
        Object.Get<Animator>().SetBool("show", true);
        Invoke(Hide, toast.time);
        isShowing = true;
        StartRoutine(AmendSize(toast.positionEnum));
    }

    public bool IsbackGroundAmendedSize() => backgroundTransform.Size == MessageSize + Margins;

    protected override void OnCreate()
    {
        Runtime.Provide(this);
        // Turns off the children and not the object itself, which carries this component and its
        // routines.
        SetChildrenActive(false);
    }

    protected override void OnStart()
    {
        var h = Object.Height;
        // In the order of ToastPositionEnum. A height of 1000 gives 300, 0, -300 and -450,
        // measured from the middle.
        toastPositionsY = [h / 2 - h / 5, 0, -h / 2 + h / 5, -h / 2 + h / 20];
    }

    protected override void OnLateUpdate()
    {
        if (UpdateToAmendSize)
        {
            // Counts up to AmendFrames: the fifth call makes 5 < 5 false and ends the corrections,
            // after setting the size one last time.
            UpdateToAmendSize = ++UpdateToAmendSizeTimes < AmendFrames;
            backgroundTransform.Size = new Vector2(consText.PreferredWidth + Margins.X, consText.PreferredHeight);
        }
    }

    private void ShowOldest()
    {
        // The flag is tested first, so that a notice is not taken from the queue, nor
        // currentAToast overwritten, while another is on show.
        if (!isShowing && queue.TryDequeue(out currentAToast))
        {
            ShowImmediately(currentAToast);
        }
    }

    private IEnumerator AmendSize(ToastPositionEnum position)
    {
        // The label passes the end of a frame with its new text before its preferred size is read.
        yield return Wait.EndOfFrame;
        backgroundTransform.Size = MessageSize + Margins;
        yield return Wait.EndOfFrame;
        backgroundTransform.LocalPosition = messageTransform.LocalPosition = new Vector3(0, toastPositionsY[(int)position], 0);
        (UpdateToAmendSize, UpdateToAmendSizeTimes) = (true, 0);
    }

    private void Hide()
    {
        Object.Get<Animator>().SetBool("show", false);
        // The children stay on while the animation hides them. A notice of 1.5 seconds thus holds
        // the strip for 2.5.
        Invoke(CompleteHiding, HidingSeconds);
    }

    private void CompleteHiding()
    {
        SetChildrenActive(false);
        (isShowing, currentAToast) = (false, null);
        // Comes after isShowing is cleared, or ShowOldest would leave the next notice waiting.
        ShowOldest();
    }

    private void SetChildrenActive(bool active)
    {
        foreach (var child in Object.Children)
        {
            child.Active = active;
        }
    }

    public sealed record AToast(string msg, float time, ToastPositionEnum positionEnum, int fontSize);
}
