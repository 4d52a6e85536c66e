/*
 * Drives the top bar: its fading buttons, the gold and tour score counters, the cash light and the
 * gift tip. OnCreate binds child objects and clicks and subscribes to events; OnStart relies on
 * those bindings when it shows the balance and registers for gold and page changes. Most buttons
 * are shown and hidden through Switch. Both counters animate through Count, a routine that takes
 * one step a frame, and gold keeps its routine so that a newer change can stop it. Page events
 * switch the shop's pointer target and refresh the cash light.
 */
namespace Letterfall.Game.Ui;

/// <summary>The top bar's buttons and counters. It is not a page: the page manager moves it onto those that want it.</summary>
public sealed partial class UiMain : Component
{
    private const float BUTTON_FADE_TIME = 0.416f;

    public SceneObject giftTip = null!;
    public Animator giftTipBtnAni = null!;

    // A button fades through its group, and catches the pointer through its icon.
    private CanvasGroup settingGroup = null!;
    private Graphic settingIcon = null!;
    private CanvasGroup backGroup = null!;
    private Graphic backIcon = null!;
    private CanvasGroup mapGroup = null!;
    private Graphic mapIcon = null!;
    private CanvasGroup infoGroup = null!;
    private Graphic infoIcon = null!;
    private CanvasGroup shopGroup = null!;
    private Graphic shopIcon = null!;
    private CanvasGroup powerGroup = null!;
    private Graphic powerBtn = null!;
    private CanvasGroup cupGroup = null!;

    private SceneObject shopEffect = null!;
    private SceneObject cashObj = null!;
    private SceneObject cashLight = null!;
    private Label goldText = null!;
    private Label cupText = null!;
    /// <summary>
    /// The gold count last started, kept so that OnGoldChanged can stop it before starting another.
    /// </summary>
    private Routine? goldCountUp;

    public SceneObject cupGoldIcon { get; private set; } = null!;

    /// <summary>What draws flying coins to the counter.</summary>
    public SceneObject windZone { get; private set; } = null!;

    /// <summary>Any value turns it on.</summary>
    public bool SetWindZoneActive
    {
        set => windZone.Active = true;
    }

    public void SetSettingButtonActive(bool active) => Switch(settingGroup, settingIcon, active);

    public void SetBackButtonActive(bool active) => Switch(backGroup, backIcon, active);

    public void SetMapButtonActive(bool active) => Switch(mapGroup, mapIcon, active);

    public void SetInfoButtonActive(bool active) => Switch(infoGroup, infoIcon, active);

    public void SetPowerButtonActive(bool active) => Switch(powerGroup, powerBtn, active);

    public void SetCupButtonActive(bool active) => Switch(cupGroup, icon: null, active);

    public void SetShopButtonActive(bool active)
    {
        Switch(shopGroup, shopIcon, active);
        shopEffect.Active = active;
    }

    public void SetCashButtonActive(bool active)
    {
        // With cash switched off the call does nothing, and the button stays as OnCreate left it.
        if (ConfigData.CashEnable)
        {
            cashObj.Active = active;
            UpdateCashLight();
        }
    }

    public void IsShowGiftTip(bool show) => giftTip.Active = show;

    public void GifttipShake() => giftTipBtnAni.SetTrigger("Idle");

    public Vector3 GetGiftTipPos() => giftTip.Position;

    public Vector3 GetCupBtnPos() => cupGoldIcon.Position;

    /// <summary>
    /// Writes the number at once, with no animation of its own. OnGoldChanged also uses it to put
    /// the label back to a count's starting value.
    /// </summary>
    public void AddCoinAnimator(int coins) => goldText.Text = coins.ToText();

    public void updateTourScore(int total)
    {
        // The old score is read back from the label. Only a drop from a non-zero score to 0 is
        // counted down; any other change, or a label that does not parse as an integer, is written
        // at once. So 120 to 0 runs down, while 120 to 150 jumps.
        if (int.TryParse(cupText.Text, CultureInfo.InvariantCulture, out var old) && old != 0 && total == 0)
        {
            StartRoutine(ChangeTourScore(old, 0));
        }
        else
        {
            cupText.Text = total.ToText();
        }
    }

    /// <summary>
    /// The speed is twice the gap per second, so a wide gap takes about half a second: 100 to 300
    /// runs at 400 a second. The cast comes before the subtraction so that a gap too wide for an
    /// int does not overflow.
    /// </summary>
    public IEnumerator ChangeGold(int old, int target) => Count(goldText, old, target, perSecond: 2f * ((float)target - old));

    /// <summary>
    /// Runs at one gap per second, half the pace of the gold, so a wide gap takes about a second.
    /// </summary>
    public IEnumerator ChangeTourScore(int old, int target) => Count(cupText, old, target, perSecond: (float)target - old);

    protected override void OnCreate()
    {
        (settingGroup, settingIcon) = Bind("Top/Setting", "", OnClickedSettingBtn);
        (backGroup, backIcon) = Bind("Top/Back", "", OnClickBackBtn);
        (mapGroup, mapIcon) = Bind("Top/Map", "", OnClickMapBtn);
        (infoGroup, infoIcon) = Bind("Top/Info", "", OnclickInfoBtn);
        (shopGroup, shopIcon) = Bind("Top/Gold", "Button", OnClickShopBtn);
        (powerGroup, powerBtn) = Bind("Top/Power", "Button", OnClickPowerBtn);
        shopEffect = Object.Find("Top/Gold/eff_Gold_liuguang");
        goldText = Object.Get<Label>("Top/Gold/Text");
        windZone = Object.Find("Top/Gold/Taril_windZone");
        cupGroup = Object.Get<CanvasGroup>("Top/Cup");
        cupText = Object.Get<Label>("Top/Cup/Text");
        cupGoldIcon = Object.Find("Top/Cup/GoldIcon");
        cashObj = Object.Find("Top/Cash");
        cashLight = cashObj.Find("Light");
        cashObj.BindButton("Icon", () => PageManager.Instance.OpenUI(PageName.Cash));
        // SetCashButtonActive ignores calls while cash is off, so the button's first state has to
        // be set here.
        cashObj.Active = ConfigData.CashEnable;
        BindToasts();

        // This event writes the gold label at once, while the player's own gold change, registered
        // in OnStart, counts to the new value.
        EventDispatcher.AddEventListener<int>(EventKey.E_ShopGoldChangeAnimator, AddCoinAnimator);
        EventDispatcher.AddEventListener<int>(EventKey.E_UpdateTourPlayingScore, updateTourScore);
        EventDispatcher.AddEventListener(EventKey.E_GiftTipsShake, GifttipShake);
        EventDispatcher.AddEventListener<bool>(EventKey.E_IsShowGift, IsShowGiftTip);
    }

    protected override void OnStart()
    {
        // Until a gold change is reported nothing else fills this label, so the current balance is
        // written here.
        goldText.Text = DataManager.Player.GetBalance().ToText();
        DataManager.Player.RegisterPropCountChanged(ConfigData.GOLD_ID, OnGoldChanged);
        PageManager.Instance.RegisterUiOpenedEvent(OnPageOpened);
        PageManager.Instance.RegisterUiClosedEvent(OnPageClosed);
    }

    protected override void OnDestroy() =>
        EventDispatcher.RemoveEventListener<int>(EventKey.E_ShopGoldChangeAnimator, AddCoinAnimator);

    private static void Switch(CanvasGroup group, Graphic? icon, bool active)
    {
        group.TweenAlpha(active ? 1 : 0, BUTTON_FADE_TIME);
        // This takes effect at once and not at the end of the fade, so a button on its way out no
        // longer takes the pointer through its icon. The cup passes null, having no icon to
        // switch.
        icon?.HitTarget = active;
    }

    /// <summary>Counts a label to a target, by at least one a frame.</summary>
    private static IEnumerator Count(Label label, long current, int target, float perSecond)
    {
        // When both ends are equal the loop does not run and the label is left untouched.
        while (current != target)
        {
            // A falling count has a negative speed, hence the Abs. The cast drops the fraction and
            // can give 0 on a short frame, and without the minimum of 1 such a count would stand
            // still. At 400 a second, a frame of 0.016 s gives 6.
            var step = Math.Max(Math.Abs((long)(Time.Delta * perSecond)), 1);
            // The clamp serves both directions and cuts the last step to what is left, so the
            // count lands on the target: with 3 to go and a step of 6 it adds 3. Working in long
            // keeps the difference from overflowing.
            current += Math.Clamp(target - current, -step, step);
            label.Text = ((int)current).ToText();
            yield return Wait.EndOfFrame;
        }
    }

    private static void OnClickedSettingBtn() => PageManager.Instance.OpenUI(PageName.Settings);

    private static void OnClickMapBtn() => PageManager.Instance.OpenUI(PageName.Map);

    private static void OnClickBackBtn()
    {
        // From these two pages the button leads straight home; from any other it closes just the
        // current page.
        if (PageManager.Instance.GetCurrentUIName() is PageName.DailyCalendar or PageName.Achievements)
        {
            PageManager.Instance.BackToHomeUI();
        }
        else
        {
            PageManager.Instance.CloseCurrentPage();
        }
    }

    // This game has no shop, info or power page to open.
    private static void OnClickShopBtn() { }

    private static void OnclickInfoBtn() { }

    private static void OnClickPowerBtn() { }

    /// <summary>
    /// The group comes from the root, so a fade covers the whole button, while the graphic comes
    /// from iconPath, the same path the click is bound to.
    /// </summary>
    private (CanvasGroup, Graphic) Bind(string path, string iconPath, Action onClick)
    {
        var root = Object.Find(path);
        root.BindButton(iconPath, onClick);
        return (root.Get<CanvasGroup>(), root.Get<Graphic>(iconPath));
    }

    private void OnGoldChanged(object? old, object? current)
    {
        // Two counts running together would write the same label in turn, so the earlier one is
        // stopped. The label may then show a number halfway, and is set to the old amount before
        // the new count begins.
        goldCountUp?.Stop();
        AddCoinAnimator((int)old!);
        goldCountUp = StartRoutine(ChangeGold((int)old, (int)current!));
    }

    /// <summary>
    /// Anything but null lights it. The state is asked for afresh on each call, so whatever changes
    /// the unclaimed cash must lead to a call here.
    /// </summary>
    private void UpdateCashLight() => cashLight.Active = CommonMethod.GetUnclaimedCash() is not null;

    private void OnPageOpened(string pageName, PageBase page)
    {
        // The shop button stays visible under the reward page but stops taking the pointer, until
        // OnPageClosed turns it back on.
        if (pageName == PageName.Reward)
        {
            shopIcon.HitTarget = false;
        }
    }

    private void OnPageClosed(string pageName, PageBase page)
    {
        if (pageName == PageName.Reward)
        {
            shopIcon.HitTarget = true;
        }
        else if (pageName == PageName.Cash)
        {
            // The cash page has added whatever the light stood for.
            UpdateCashLight();
        }
    }
}
