namespace Letterfall.Game.Ui;

/// <summary>A screen or pop-up of the game. The page manager opens and closes it; a page overrides the hooks it needs.</summary>
public class PageBase : AnimationUI
{
    private Image? mPageMask;

    /// <summary>From the first step of opening to the first step of closing.</summary>
    public bool isOpen { get; private set; }

    /// <summary>From the end of the enter animation to the first step of closing.</summary>
    public bool isOpened { get; private set; }

    public object? pageParam { get; private set; }

    public UISystemConfig pageConfig { get; private set; } = null!;

    public bool isFullPage => pageConfig.CloseOtherPage;

    public bool saveToHistory => pageConfig.CanBack;

    public bool alwaysInMemory => pageConfig.NeedCache;

    public void Init(UISystemConfig config)
    {
        pageConfig = config;
        Object.Name = config.Name;
        if (config.MaskAlpha >= 0)
        {
            mPageMask = Object.Add(new Image { Color = Color.Clear, HitTarget = true });
        }
    }

    public void PageAwake() => OnAwake();

    public IEnumerator OpenPage(object? param, bool playAnimation, bool isBack)
    {
        isOpen = true;
        pageParam = param;
        SetMainUIButtons(pageConfig.mainUIButton);
        OnBeginOpen(isBack);
        Raise(EventKey.E_PageBeginOpen);

        // A page may be closed at any step, even by its own hook. It must not then go on to open.
        if (isOpen)
        {
            RegisterEvents();
            yield return Show(playAnimation);
        }

        if (isOpen && !isOpened)
        {
            OnOpened(isBack);
            isOpened = isOpen;
            Raise(EventKey.E_PageOpened);
        }
    }

    public IEnumerator ClosePage(bool playAnimation)
    {
        isOpen = isOpened = false;
        UnregisterEvents();
        OnBeginClose();
        Raise(EventKey.E_PageBeginClose);
        yield return Hide(playAnimation);
        if (!isOpen)
        {
            OnClosed();
            Raise(EventKey.E_PageClosed);
        }
    }

    public void Reopen(object? param)
    {
        pageParam = param;
        MoveToFront();
        OnReopen();
    }

    public void Close() => PageManager.Instance.ClosePage(this);

    public void MoveToFront() => Object.MoveToFront();

    public void SetMask(bool show, bool playAnimation) =>
        mPageMask?.TweenAlpha(show ? pageConfig.MaskAlpha : 0, playAnimation ? GetAnimationTime(show) : 0);

    public virtual void OnCoveredByOtherPage() { }

    public virtual void OnCoverPageRemove(string pageName) { }

    /// <summary>Once, when the page has been created.</summary>
    protected virtual void OnAwake() { }

    /// <summary>The place to read <see cref="pageParam"/>.</summary>
    protected virtual void OnBeginOpen(bool isBack) { }

    protected virtual void OnOpened(bool isBack) { }

    protected virtual void OnBeginClose() { }

    protected virtual void OnClosed() { }

    protected virtual void OnReopen() { }

    protected virtual void RegisterEvents() { }

    protected virtual void UnregisterEvents() { }

    /// <summary>Sets the top bar's buttons from a list such as "1&amp;0&amp;1&amp;0": setting, back, shop and cash.</summary>
    protected virtual void SetMainUIButtons(string buttons)
    {
        if (string.IsNullOrEmpty(buttons))
        {
            return;
        }

        var on = buttons.Split('&').Take(6).Select(item => CommonMethod.TryParseInt(item) == 1).ToList();
        PageManager.Instance.SetMainUIButton(IsOn(0), IsOn(1), IsOn(2), IsOn(3), info: false, cup: false);

        bool IsOn(int index) => on.ElementAtOrDefault(index);
    }

    protected override void OnBeginShow(bool playAnimation)
    {
        MoveToFront();
        SetMask(true, playAnimation);
    }

    protected override void OnBeginHide(bool playAnimation) => SetMask(false, playAnimation);

    private void Raise(EventKey key) => EventDispatcher.TriggerEvent(key, Object.Name, this);
}
