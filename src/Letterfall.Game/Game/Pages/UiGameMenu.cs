using Letterfall.Game.Game.Board;
using Letterfall.Game.Game.Levels;
using Letterfall.Game.Services.Ads;

namespace Letterfall.Game.Game.Pages;

/// <summary>
/// The page that lies over the board while a level is played, and shows what the board tells it. It stays open from one
/// level to the next. This file is its life cycle and the level's entrance.
/// </summary>
public sealed partial class UiGameMenu : PageBase
{
    private const float START_MOVE_END_TIME = 0.3f;
    private const float START_MOVE_END_DISY = 80;
    private const float FadeSeconds = 0.3f;
    private const float ThemeCardSeconds = 2;

    /// <summary>The slots of a restored level's found answers, until the answer area appears.</summary>
    private readonly List<TextBgAdapter> foundAnswer = [];

    private SceneObject panelTransform = null!;
    private Animator animator = null!;
    private SceneObject startThemeTrans = null!;
    private CanvasGroup startThemeCanvas = null!;
    private Label startThemeText = null!;
    private LocalizationAdapter topLevelText = null!;
    private Label topThemeText = null!;
    private SceneObject gameAnswerContent = null!;
    private UiAnswerNew uiAnswer = null!;
    private CanvasGroup propsCanvas = null!;

    private GameSceneController sceneController = null!;
    private GameController gameController = null!;

    public ChapterConfig chapterCfg { get; private set; } = null!;

    public LevelConfig levelCfg { get; private set; } = null!;

    private List<string> LevelWords => sceneController.Data.MapData.Words;

    private string ThemeTitle => sceneController.Data.Theme.ToUpperInvariant();

    public void InitLevel(GameSceneController scene, GameController board, LevelData level)
    {
        (sceneController, gameController, chapterCfg, levelCfg) = (scene, board, level.ChapterCfg, level.LevelCfg);
        Reset();
        board.RegisterAnswerEliminatedAction(OnAnswerFind);
        board.RegisterPlaceAnswerEliminatedAction(PlaceAnswer);
        board.RegisterPlaceHint2LettersEliminatedAction(PlaceHint2Letters);
        topLevelText.SetTextParams(CommonMethod.GetCurrentLevelNumber());
        SetRewardVideoIcon();
        extraWordButton.Init();
        uiAnswer.InitAnswers(LevelWords);
        AdManager.Instance.ShowBannerAd(true);
    }

    /// <summary>Clears away the level before, at whatever moment it was left.</summary>
    public void Reset()
    {
        gameController.UnRegisterAnswerEliminatedAction(OnAnswerFind);
        gameController.UnRegisterPlaceAnswerEliminatedAction(PlaceAnswer);
        gameController.UnRegisterPlaceHint2LettersEliminatedAction(PlaceHint2Letters);
        topThemeText.Text = "";
        topThemeText.TweenAlpha(0, 0.03f);
        PutThemeCardAway();
        uiAnswer.Reset();
        foundAnswer.Clear();
        gameAnswerContent.Active = false;
        AimAt(null);
        HideBubble();
        HidePraise();
        extraWordButton.Uninit();
        uiGameSucceed.Object.Active = false;

        (gameController.BlackSpotPage, gameController.Guideanswer) = (BoardCover.Nothing, 0);
        SetSuccess(false);
        SetMainUIButtons("");
        propsCanvas.Object.Active = false;
    }

    /// <summary>Shows the card with the level's theme, and ends as the card begins to leave.</summary>
    public IEnumerator PlayStartThemeAnim()
    {
        startThemeText.Text = ThemeTitle.Replace(' ', '\n');
        startThemeTrans.TweenScale(1, FadeSeconds).WithEase(Ease.OutBack);
        startThemeCanvas.TweenAlpha(1, FadeSeconds);
        yield return Wait.Seconds(ThemeCardSeconds);

        startThemeCanvas.TweenAlpha(0.1f, FadeSeconds).WithEase(Ease.InQuint);
        startThemeTrans.TweenLocalY(startThemeTrans.Position.Y - START_MOVE_END_DISY, START_MOVE_END_TIME)
            .WithEase(Ease.InQuint)
            .OnComplete(PutThemeCardAway);
    }

    public void ShowTheme()
    {
        topThemeText.Text = ThemeTitle;
        topThemeText.TweenAlpha(1, FadeSeconds);
    }

    public void PlayAnswerAni()
    {
        gameAnswerContent.Active = true;
        gameAnswerContent.Get<Animator>().SetBool(ConfigData.ANIM_ON_NAME_S, true);
        ShowRestoredAnswers();
        TryMoveWhiteFrame();
    }

    public void PlayShowPropAnim()
    {
        // A replay's extra words are forgotten only now, so the button may still count those of the one before.
        extraWordButton.SetSlider(-1, -1);
        propsCanvas.Object.Active = true;
        propsCanvas.Alpha = 0;
        propsCanvas.TweenAlpha(1, 0.167f);
    }

    /// <summary>Takes note of an answer that was found before the level was left.</summary>
    public void PlaceAnswer(string word, int levelId)
    {
        if (uiAnswer.GetAnswerItem(word) is { } slot)
        {
            foundAnswer.Add(slot);
        }
    }

    /// <summary>The page has a settings button of its own, since the top bar's is off during play.</summary>
    public void OnClickSettingBtn() => PageManager.Instance.OpenUI(PageName.Settings);

    protected override void OnAwake()
    {
        panelTransform = Object.Find("Panel");
        animator = panelTransform.Get<Animator>();
        startThemeTrans = panelTransform.Find("StartThemeAnim");
        startThemeCanvas = startThemeTrans.Get<CanvasGroup>();
        startThemeText = startThemeTrans.Get<Label>("Text");
        topLevelText = panelTransform.Get<LocalizationAdapter>("Top/Level");
        topThemeText = panelTransform.Get<Label>("Top/Theme");
        gameAnswerContent = panelTransform.Find("Top/Answercontent");
        uiAnswer = gameAnswerContent.Get<UiAnswerNew>("Answer");
        propsCanvas = panelTransform.Get<CanvasGroup>("Props");
        uiGameSucceed = panelTransform.Get<UiGameSucceed>("UIGameSucceed");
        BindPropRow(panelTransform.Find("Props/Root"));
        BindBubble();
        ReadHintLimits();
        LoadInterjection();
    }

    protected override void OnBeginOpen(bool isBack)
    {
        OpenPropRow();
        AudioManager.Instance.PlayMusic(MusicName.game_bgm);
    }

    protected override void OnOpened(bool isBack)
    {
        AdManager.Instance.ShowBannerAd(true);
        tvRefresh = StartRoutine(RefreshTVIconTask());
    }

    protected override void OnBeginClose()
    {
        ClosePropRow();
        AdManager.Instance.ShowBannerAd(false);
    }

    protected override void SetMainUIButtons(string buttons)
    {
        var isWon = animator.GetBool(Success);
        topLevelText.Object.Active = true;
        PageManager.Instance.SetMainUIButton(setting: isWon, back: false, shop: true, cash: !isWon, info: false, cup: false);
    }

    /// <summary>Runs on the board, so that it ends with the level and leaves nothing behind for the next.</summary>
    private void StartLevelRoutine(IEnumerator steps) => gameController.StartRoutine(steps);

    private void PutThemeCardAway()
    {
        startThemeTrans.KillTweens();
        startThemeTrans.LocalPosition = startThemeTrans.LocalScale = Vector3.Zero;
        startThemeCanvas.Alpha = 0;
    }

    private void ShowRestoredAnswers()
    {
        foundAnswer.ForEach(slot => slot.ShowAnswer(isAnimated: true));
        foundAnswer.Clear();
    }
}
