/*
 * Binds its buttons once in OnAwake and brings what they show up to date on each open. The audio
 * switches are kept in AudioManager, not here: a tap writes the new state there and then swaps the
 * On and Off pictures. Links and page buttons that would lead nowhere are hidden by
 * OfferWhatLeadsSomewhere.
 */
namespace Letterfall.Game.Meta.Options;

/// <summary>The settings: the two audio switches, the ways to the other pages, the publisher's links and the version.</summary>
public sealed class UINewSet : PageBase
{
    private SceneObject musicOnButton = null!;
    private SceneObject musicOffButton = null!;
    private SceneObject soundOnButton = null!;
    private SceneObject soundOffButton = null!;
    private Button PanelBtn = null!;
    private Button musicBtn = null!;
    private Button SoundBtn = null!;
    private Button HowToPlayBtn = null!;
    private Button talkToUsBtn = null!;
    private Button privacyPolicyBtn = null!;
    private Button manageMyDataBtn = null!;
    private Button GotoLoginBtn = null!;
    private Button GotoMapBtn = null!;
    private Button RestoreBtn = null!;
    private Label versionText = null!;

    /// <summary>
    /// Changes the pictures only, with one of the two active at a time. To change the music itself,
    /// call SwitchMusic.
    /// </summary>
    public void SetMusicSwitchState(bool pOpen) => (musicOnButton.Active, musicOffButton.Active) = (pOpen, !pOpen);

    public void SetSoundSwitchState(bool pOpen) => (soundOnButton.Active, soundOffButton.Active) = (pOpen, !pOpen);

    public void SwitchMusic(bool pOpen)
    {
        AudioManager.Instance.MusicSwitch = pOpen;
        SetMusicSwitchState(pOpen);
    }

    /// <summary>
    /// Stores the state first and then shows it, so that the next tap, which inverts the stored
    /// value, agrees with the picture.
    /// </summary>
    public void SwitchSound(bool pOpen)
    {
        AudioManager.Instance.SoundSwitch = pOpen;
        SetSoundSwitchState(pOpen);
    }

    /// <summary>Starts a mail to the publisher, with the game and its version as the subject.</summary>
    public void OpenMail()
    {
        if (ConfigData.AndroidMailTo is { Length: > 0 } address)
        {
            // Escaped because a space or an ampersand in the name would otherwise break the link's
            // query.
            var subject = Uri.EscapeDataString($"{ConfigData.GAME_NAME}_Andorid_{Runtime.Host.App.Version}");
            // The subject starts the query with a question mark, or joins with an ampersand if the
            // address already has a query.
            Runtime.Host.OpenLink($"{address}{(address.Contains('?') ? '&' : '?')}subject={subject}");
        }
    }

    public void OnClickTalkToUs() => OpenMail();

    public void OnPrivacyPolicyBtnClicked() => Runtime.Host.OpenLink(ConfigData.PRIVACY_POLICY_URL_S);

    public void OnTermsOfServiceBtnClicked() => Runtime.Host.OpenLink(ConfigData.TERMS_OF_SERVICE_URL_S);

    public void OnGotoLoginBtnClicked() => PageManager.Instance.OpenUI(PageName.Home);

    public void OnGotoMapBtnClicked() => PageManager.Instance.OpenUI(PageName.Map);

    public void OnCloseBtnClicked() => Close();

    /// <summary>Does nothing: the game sells nothing that could be restored.</summary>
    public void ClickRestore() { }

    protected override void OnAwake()
    {
        var middle = Object.Find("Panel/Middle");
        (musicOnButton, musicOffButton) = (middle.Find("Music/MusicBtn/On"), middle.Find("Music/MusicBtn/Off"));
        (soundOnButton, soundOffButton) = (middle.Find("Sound/SoundBtn/On"), middle.Find("Sound/SoundBtn/Off"));
        // The switch is read at the moment of the tap, not when binding, so a change made
        // elsewhere is inverted correctly.
        musicBtn = middle.BindButton("Music/MusicBtn", () => SwitchMusic(!AudioManager.Instance.MusicSwitch));
        SoundBtn = middle.BindButton("Sound/SoundBtn", () => SwitchSound(!AudioManager.Instance.SoundSwitch));

        var botton = Object.Find("Panel/Botton");
        HowToPlayBtn = botton.BindButton("HowToPlay", () => PageManager.Instance.OpenUI(PageName.HowToPlay));
        RestoreBtn = botton.BindButton("Restore", ClickRestore);
        // The button is bound but hidden, and nothing in this class shows it again.
        RestoreBtn.Object.Active = false;
        talkToUsBtn = botton.BindButton("TalkToUs", OnClickTalkToUs);
        GotoMapBtn = botton.BindButton("GoToMap", OnGotoMapBtnClicked);

        PanelBtn = Object.BindButton("Image", OnCloseBtnClicked);
        privacyPolicyBtn = Object.BindButton("Panel/PrivacyPolicy", OnPrivacyPolicyBtnClicked);
        // Despite the object's name, this opens the terms of service, so its visibility depends on
        // that link.
        manageMyDataBtn = Object.BindButton("Panel/ManageMyData", OnTermsOfServiceBtnClicked);
        GotoLoginBtn = Object.BindButton("Panel/GoToLogin", OnGotoLoginBtnClicked);

        versionText = Object.Get<Label>("Panel/Edition");
        // In debug mode the version label doubles as a button that calls OpenCommand. It is made a
        // hit target so that it can receive the tap.
        if (GameManager.Instance.IsDebug)
        {
            versionText.HitTarget = true;
            versionText.Object.Add<Button>().AddListener(GameManager.Instance.OpenCommand);
        }
    }

    protected override void OnBeginOpen(bool isBack)
    {
        StartRoutine(ResetPositionTask());
        versionText.Text = GameManager.Instance.GetVersion();
        SetMusicSwitchState(AudioManager.Instance.MusicSwitch);
        SetSoundSwitchState(AudioManager.Instance.SoundSwitch);
        // Repeated on each open, since the page behind may be a different one each time.
        OfferWhatLeadsSomewhere();
    }

    private void OfferWhatLeadsSomewhere()
    {
        // The button to the page that already lies behind is hidden. With no full page behind, the
        // name is null and equals neither, so both buttons show.
        var behind = PageManager.Instance.GetCurrentFullPage()?.pageConfig.Name;
        GotoLoginBtn.Object.Active = behind != PageName.Home;
        GotoMapBtn.Object.Active = behind != PageName.Map;
        // An empty setting means there is nothing to open, so the button is hidden. OpenMail makes
        // the same test for the address.
        talkToUsBtn.Object.Active = ConfigData.AndroidMailTo.Length > 0;
        privacyPolicyBtn.Object.Active = ConfigData.PRIVACY_POLICY_URL_S.Length > 0;
        manageMyDataBtn.Object.Active = ConfigData.TERMS_OF_SERVICE_URL_S.Length > 0;
    }

    private IEnumerator ResetPositionTask()
    {
        // Waits until the frame has ended, so that the zero size replaces whatever was set while
        // the page was opening.
        yield return Wait.EndOfFrame;
        Object.SizeDelta = Vector2.Zero;
    }
}
