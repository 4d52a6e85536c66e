/*
 * Shows the swiped letters in a bubble and praises good answers in the same strip, with a timer
 * for each to clear it away. A swipe in progress hides any praise and rewrites the bubble; lifting
 * the pointer hides the bubble at once or, for a rejected word, after a short delay. BindBubble
 * must run before the first swipe, while the praise objects arrive later through LoadInterjection
 * and are skipped until then.
 */
using Letterfall.Game.Services.Analytics;

namespace Letterfall.Game.Game.Pages;

// The strip between the answers and the board: the bubble with the letters being swiped, and the praise words.
public sealed partial class UiGameMenu
{
    public const string InterJectionPath = "UI/Game/Interjection";

    private const int StartInterjectionIndex = 2;
    private const int EndInterjectionIndex = 5;
    private const int ENCOURAGE_TIME = 35;
    private const int ENCOURAGE_INDEX = 6;
    private const float PraiseSeconds = 2;
    private const float RejectedSeconds = 0.7f;

    /// <summary>
    /// ShowInterjection picks by position in this list, so a new order changes which praise a
    /// streak earns.
    /// </summary>
    private static readonly string[] PraiseNames = ["Good", "Wonderful", "Awesome", "Perfect", "Amazing", "Incredible"];

    private SceneObject selectRectTrans = null!;
    private Label selectText = null!;
    private Animator selectAnim = null!;
    private TimerTrigger? selectedRectTimer;

    /// <summary>Empty until the praise words have loaded.</summary>
    private SceneObject[] interjection = [];
    private TimerTrigger? praiseTimer;

    /// <summary>Shows the letters of a swipe. When the pointer comes up, only a rejected word stays for a moment.</summary>
    public void OnSelectChar(string letters, bool isPointerUp, bool isAnswer)
    {
        if (!isPointerUp)
        {
            HidePraise();
            // The timer of a word rejected just before may still be running, and would hide the
            // bubble in the middle of this swipe.
            selectedRectTimer?.Cancel();
            selectedRectTimer = null;
            selectText.Text = letters;
            // The width grows by 60 for each letter, with 40 to spare: three letters give 220.
            selectRectTrans.Size = new Vector2(60 * letters.Length + 40, 120);
            selectRectTrans.Active = true;
            selectAnim.SetTrigger("Select");
        }
        else if (isAnswer || letters.Length < 2)
        {
            // A single letter counts as a tap, not a wrong word, so it goes without the reject
            // animation.
            HideBubble();
        }
        else
        {
            selectAnim.SetTrigger("Reject");
            selectedRectTimer = new TimerTrigger(RejectedSeconds, HideBubble, this);
            selectedRectTimer.Run();
        }
    }

    public void ShakeAnswer(string word) => uiAnswer.GetAnswerItem(word)?.ShakeAnswer();

    /// <summary>Praises a run of answers, and any answer that was long in coming.</summary>
    public void ShowInterjection(int streak, double seconds)
    {
        // A streak of 2 gives 0, "Good", and 7 or more gives 5, "Incredible". A streak of 1 gives
        // -1, which finds no praise below.
        var index = Math.Min(streak - StartInterjectionIndex, EndInterjectionIndex);
        if (seconds >= ENCOURAGE_TIME)
        {
            // A slow answer overrides the streak, even a higher index: 6 - 2 = 4, "Amazing".
            index = ENCOURAGE_INDEX - StartInterjectionIndex;
            if (CommonMethod.IsPlayNewLevel())
            {
                VeskAnalyReport.PutMotivationalWord(11);
            }
        }

        if (interjection.ElementAtOrDefault(index) is { } praise)
        {
            HidePraise();
            praise.Active = true;
            praiseTimer = new TimerTrigger(PraiseSeconds, HidePraise, this);
            praiseTimer.Run();
        }
    }

    private void BindBubble()
    {
        selectRectTrans = panelTransform.Find("Top/Select");
        selectText = selectRectTrans.Get<Label>("Text");
        selectAnim = selectRectTrans.Get<Animator>();
        HideBubble();
    }

    private void HideBubble()
    {
        selectedRectTimer?.Cancel();
        selectedRectTimer = null;
        selectText.Text = "";
        selectRectTrans.Active = false;
    }

    private void LoadInterjection() => ResourcesManager.Instance.InstantiateAsync(InterJectionPath, panelTransform, words =>
    {
        if (words is not null)
        {
            words.Active = true;
            // Looked up in the order of PraiseNames, so that one index serves both arrays.
            interjection = Array.ConvertAll(PraiseNames, words.Find);
        }
    });

    private void HidePraise()
    {
        // Without this, the timer of an earlier praise could cut short the one shown next.
        praiseTimer?.Cancel();
        Array.ForEach(interjection, praise => praise.Active = false);
    }
}
