/*
 * Leads the player through two words, moving on when the board reports an answer. Opening hides
 * all parts, scales the highlights to the board and points at the first word that can still be
 * swiped, or closes if there is none. OnAnswerFound then either starts the coroutine that waits
 * for the found word to finish its flight, or clears the guide flag and closes. The two handlers
 * and the coroutine share mWordIsFlying.
 */
using Letterfall.Game.Game.Board;
using Letterfall.Game.Services.Analytics;
using Letterfall.Game.Services.Statistics;

namespace Letterfall.Game.Meta.Guides;

/// <summary>The first level's tutorial. It points at two words in turn, which the player swipes on the real board.</summary>
public sealed class UIGuideSwipe : PageBase
{
    public const string WORD_1 = "DREAMS";
    public const string WORD_2 = "TOOTH";
    public const string WORD_1B = "EAST";
    public const string WORD_2B = "NORTH";

    /// <summary>The cell scale that the highlights are drawn for.</summary>
    private const float DrawnCellScale = 1.2f;

    public SceneObject word1 = null!;
    public SceneObject word2 = null!;
    public SceneObject word1B = null!;
    public SceneObject word2B = null!;
    public SceneObject gotItButton = null!;

    /// <summary>Darkens everything around the highlight that it is put in.</summary>
    public SceneObject shadow = null!;
    public SceneObject text1 = null!;
    public SceneObject text2 = null!;
    public SceneObject text3 = null!;
    public SceneObject text1B = null!;
    public SceneObject text2B = null!;

    /// <summary>
    /// Set by the coroutine and cleared by OnAnswerShown, which does not look at which word has
    /// landed.
    /// </summary>
    private bool mWordIsFlying;

    private static GameController Board => GameSceneController.Instance.GameController;

    private SceneObject[] Highlights => [word1, word2, word1B, word2B];

    public void ShowGotItButton() => Close();

    protected override void OnBeginOpen(bool isBack)
    {
        HideAll();
        // A cell scale of 0.9 gives 0.9 / 1.2 = 0.75. Without a size config the ratio is 1, so the
        // highlights keep their drawn size.
        var scale = (Board.MapSizeConfig?.CellScale ?? DrawnCellScale) / DrawnCellScale;
        Array.ForEach(Highlights, highlight => highlight.LocalScale = new Vector3(scale, scale, 1));
        ShowFirstWord();
        StatisticsUtils.Instance.LogCustomEvent(LogEvent.TUTORIAL_SWIPE_SHOW);
        Board.EnableStrictArea(true);
    }

    protected override void RegisterEvents()
    {
        Board.RegisterAnswerEliminatedAction(OnAnswerFound);
        EventDispatcher.AddEventListener<string, bool>(EventKey.E_AnswerFlyAndShowFinish, OnAnswerShown);
    }

    protected override void UnregisterEvents()
    {
        Board.UnRegisterAnswerEliminatedAction(OnAnswerFound);
        EventDispatcher.RemoveEventListener<string, bool>(EventKey.E_AnswerFlyAndShowFinish, OnAnswerShown);
    }

    private void HideAll() =>
        Array.ForEach([.. Highlights, gotItButton, shadow, text1, text2, text3, text1B, text2B], part => part.Active = false);

    private void ShowFirstWord()
    {
        if (!TryPointAt(WORD_1, word1, text1))
        {
            ShowSecondWord();
        }
    }

    private void ShowSecondWord()
    {
        if (!TryPointAt(WORD_2, word2, text2, text3))
        {
            // With neither word left to point at, the page closes without clearing
            // GuideFlag.SwipeWord or logging the finish, which OnAnswerFound does.
            Close();
        }
    }

    /// <summary>Looks the word up, as a replay has its own board. False when it is found already or is not in line.</summary>
    private bool TryPointAt(string word, SceneObject highlight, params SceneObject[] texts)
    {
        if (!Board.InNotFoundAnswer(word) || Board.FindAllAnswer().Find(answer => answer.Answer == word) is not { } swipe)
        {
            return false;
        }

        var marker = highlight.Get<UIGuideSwipeWord>();
        marker.AimAt(swipe);
        // The one shadow is shared by the highlights, so it moves into the frame in use. As first
        // sibling it is drawn behind the frame's other children.
        UiUtility.SetCusParent(shadow, marker.frame, UiUtility.FirstSibling);
        Array.ForEach([highlight, shadow, gotItButton, .. texts], part => part.Active = true);
        return true;
    }

    private void OnAnswerFound(string word, IList<Cell> cells, int levelId)
    {
        HideAll();
        // A first word leads on to the second. Any other answer ends the tutorial.
        if (word is WORD_1 or WORD_1B)
        {
            StartRoutine(ShowSecondWordAfterFlight());
            return;
        }

        GuideFlag.SwipeWord.Clear();
        StatisticsUtils.Instance.LogCustomEvent(LogEvent.TUTORIAL_SWIPE_FINISH);
        Close();
    }

    private void OnAnswerShown(string word, bool allFound) => mWordIsFlying = false;

    private IEnumerator ShowSecondWordAfterFlight()
    {
        // Input stays held until the coroutine ends, so no swipe comes between the first word's
        // flight and the second highlight.
        using var _ = PageManager.Instance.HoldInput();
        mWordIsFlying = true;
        yield return Wait.While(() => mWordIsFlying);
        ShowSecondWord();
    }
}
