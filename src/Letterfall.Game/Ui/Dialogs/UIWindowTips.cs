/*
 * Runs a tips dialog whose button either closes it at once or first flies a trail to the gift tip.
 * OnAwake looks the widgets up, so it must have run before Init writes to them; OnBeginOpen then
 * feeds Init from the page parameter. A click picks one of the two endings by tipsFrom and then
 * calls action, which does not wait for the flight or the closing animation to finish.
 */
namespace Letterfall.Game.Ui.Dialogs;

/// <summary>
/// A dialog with an icon and one button. Open it with a dictionary of <see cref="Init"/>'s values under the keys "title",
/// "content", "btnText", "iconStr", "tipsFrom" and "callBack", or with nothing and then call <see cref="Init"/>.
/// </summary>
public sealed class UIWindowTips : PageBase
{
    public const string DefaultIcon = "HD_Texture_Tips";
    public const string TrailPath = "Effect/PromptTrail_Tips";

    private const string TIPS_ICON_PATH = "Atlas/Tips";
    private const float FlightSeconds = 0.3f;

    private Label title = null!;
    private Label contentTips = null!;
    private Label claimButtonText = null!;
    private Button claimButton = null!;
    private Image IconImage = null!;
    private Action<PageBase, bool>? action;
    private string tipsFrom = "";

    public void Init(
        string title, string content, string btnText, string iconStr, string tipsFrom, Action<PageBase, bool>? callback)
    {
        (this.title.Text, contentTips.Text, claimButtonText.Text) = (title, content, btnText);
        (this.tipsFrom, action) = (tipsFrom, callback);
        IconImage.Sprite = ResourcesManager.Instance.Load<SpriteAtlas>(TIPS_ICON_PATH)?.GetSprite(iconStr);
        IconImage.SetNativeSize();
    }

    protected override void OnAwake()
    {
        title = Object.Get<Label>("Tips_bg/Title/Text");
        contentTips = Object.Get<Label>("Tips_bg/Text");
        IconImage = Object.Get<Image>("Tips_bg/Icon");
        claimButton = Object.Get<Button>("Tips_bg/Button");
        claimButtonText = claimButton.Object.Get<Label>("Text");
        claimButton.AddListener(OnClickClaimButton);
    }

    protected override void OnBeginOpen(bool isBack)
    {
        if (pageParam is IReadOnlyDictionary<string, object?> values)
        {
            var callback = values.GetValueOrDefault("callBack") as Action<PageBase, bool>;
            Init(Text("title"), Text("content"), Text("btnText"), Text("iconStr"), Text("tipsFrom"), callback);
        }

        // A missing key or a null value gives an empty string, and a number becomes
        // culture-independent text.
        string Text(string key) => Convert.ToString(values.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";
    }

    private void OnClickClaimButton()
    {
        if (tipsFrom == "breakIce")
        {
            FlyToGiftTip();
        }
        else
        {
            Close();
        }

        action?.Invoke(this, true);
    }

    private void FlyToGiftTip()
    {
        // Keeps a second click from starting another flight and calling action again while the
        // trail is in the air.
        claimButton.Enabled = false;
        // An empty child takes the place of a missing effect, so the tween can still complete and
        // close the dialog.
        var trail = UiUtility.AddEffect(TrailPath, claimButton.Object) ?? UiUtility.AddChild(claimButton.Object);
        trail.TweenPosition(PageManager.Instance.GetGiftTipPos(), FlightSeconds).OnComplete(() =>
        {
            EventDispatcher.TriggerEvent(EventKey.E_IsShowGift, true);
            // Another 0.3 s passes after the landing, so the dialog starts to close about 0.6 s
            // after the click.
            new TimerTrigger(FlightSeconds, Finish, this).Run();
        });

        void Finish()
        {
            trail.Destroy();
            // A cached dialog can be opened again, and would otherwise come back with a dead
            // button.
            claimButton.Enabled = true;
            Close();
        }
    }
}
