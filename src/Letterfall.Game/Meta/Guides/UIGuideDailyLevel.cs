/*
 * Shows one object of steps at a time and moves on when the player does what the current step
 * asks. Game events and the button all go through Complete, which saves the next step before
 * ShowStep reads it back. The saved number is the only record of progress, so a page opened again
 * resumes where the player stopped.
 */
using Letterfall.Game.Game.Board;

namespace Letterfall.Game.Meta.Guides;

/// <summary>Leads through a daily level in five steps, and remembers the one that the player has reached.</summary>
public sealed class UIGuideDailyLevel : PageBase
{
    private const string StepKey = "GuideDailyLevelGuideStep";

    /// <summary>What each step shows, in order.</summary>
    public SceneObject[] steps = [];

    /// <summary>
    /// The numbers are saved for the player, so reordering or inserting members would change what a
    /// saved step means.
    /// </summary>
    private enum Step
    {
        FindExtraWord = 1,
        FindAnswer,
        UseSpyglass,
        ReadMarks,
        Finish,
    }

    /// <summary>
    /// Nothing saved reads as the first step, and a number out of range is brought to the nearest
    /// end: 0 becomes 1, and 9 becomes 5.
    /// </summary>
    private static Step Current => (Step)Math.Clamp(
        DataManager.Instance.GetInt(StepKey, (int)Step.FindExtraWord), (int)Step.FindExtraWord, (int)Step.Finish);

    public void OnClickGotIt() => Complete(Step.ReadMarks);

    protected override void OnBeginOpen(bool isBack)
    {
        GameSceneController.Instance.GameController.EnableStrictArea(true);
        ShowStep();
    }

    protected override void RegisterEvents()
    {
        EventDispatcher.AddEventListener<string, bool, bool, List<Cell>>(EventKey.E_FindExtraWord, OnExtraWordFound);
        EventDispatcher.AddEventListener<string, bool, bool, List<Cell>>(EventKey.E_FindAnswer, OnAnswerFound);
        EventDispatcher.AddEventListener<bool>(EventKey.E_DailySpyglassFinished, OnSpyglassFinished);
        EventDispatcher.AddEventListener<int>(EventKey.E_LevelSuccess, OnLevelSuccess);
    }

    protected override void UnregisterEvents()
    {
        EventDispatcher.RemoveEventListener<string, bool, bool, List<Cell>>(EventKey.E_FindExtraWord, OnExtraWordFound);
        EventDispatcher.RemoveEventListener<string, bool, bool, List<Cell>>(EventKey.E_FindAnswer, OnAnswerFound);
        EventDispatcher.RemoveEventListener<bool>(EventKey.E_DailySpyglassFinished, OnSpyglassFinished);
        EventDispatcher.RemoveEventListener<int>(EventKey.E_LevelSuccess, OnLevelSuccess);
    }

    private void OnExtraWordFound(string word, bool horizontal, bool reversed, List<Cell> cells) => Complete(Step.FindExtraWord);

    private void OnAnswerFound(string word, bool horizontal, bool reversed, List<Cell> cells) => Complete(Step.FindAnswer);

    private void OnSpyglassFinished(bool found) => Complete(Step.UseSpyglass);

    /// <summary>
    /// Closes at whatever step is showing; the saved step is left as it is.
    /// </summary>
    private void OnLevelSuccess(int wrongSwipes) => Close();

    /// <summary>Goes on, when that is the step being shown.</summary>
    private void Complete(Step step)
    {
        // An action done out of turn is ignored: finding an answer during step 1 does not count
        // towards step 2. No handler completes Finish, so the saved number stops at 5.
        if (step == Current)
        {
            DataManager.Instance.SetInt(StepKey, (int)step + 1);
            ShowStep();
        }
    }

    private void ShowStep()
    {
        var current = Current;
        for (var i = 0; i < steps.Length; i++)
        {
            // Steps count from 1 and the array from 0, so UseSpyglass, step 3, shows steps[2].
            steps[i].Active = i == current - Step.FindExtraWord;
        }

        // The tutorial counts as finished once its last step is shown, without waiting for the
        // level to be won.
        if (current == Step.Finish)
        {
            GuideFlag.DailyLevelGuideFinished.Set();
        }
    }
}
