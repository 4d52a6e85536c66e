namespace Letterfall.Game.Game.Pages;

// Once the word-letters hint has been used, the answer area frames the words that can be swiped now.
public sealed partial class UiGameMenu
{
    public float Hint3WhiteFrameMoveAfterFindAnswer = 0.5f;

    public void OnShuffle() => TryMoveWhiteFrame();

    public void TryMoveWhiteFrame()
    {
        // Showing comes first, so that the new frames can take their beat from those that are about to go.
        ShowWhiteFrame();
        HideWhiteFrame();
    }

    public void ShowWhiteFrame()
    {
        GetBreathWhiteFrameCurSpace(out var offset, out var expanding);
        FrameSlots(swipeable: true).ForEach(slot => slot.ShowWhiteFrame(offset, expanding));
    }

    public void HideWhiteFrame() => FrameSlots(swipeable: false).ForEach(slot => slot.HideWhiteFrame());

    /// <summary>How far the frames that are showing have breathed, so that a new one falls in with them.</summary>
    private void GetBreathWhiteFrameCurSpace(out Vector2 offset, out bool expanding)
    {
        (offset, expanding) = (Vector2.Zero, true);
        foreach (var slot in uiAnswer.TextBgAdapters().Values)
        {
            if (slot.GetBreathWhiteFrameCurWidth(out offset, out expanding))
            {
                return;
            }
        }
    }

    private List<TextBgAdapter> FrameSlots(bool swipeable)
    {
        if (gameController.isHint3UsedInThisLevel == 0)
        {
            return [];
        }

        var words = SwipeableWords();
        var wanted = LevelWords.Where(word => words.Contains(word) == swipeable);
        return [.. wanted.Select(uiAnswer.GetAnswerItem).OfType<TextBgAdapter>()];
    }

    private IEnumerator MoveWhiteFrameAfterFindAnswerTask()
    {
        yield return Wait.Seconds(WORD_FLY_ANIM_TIME);
        HideWhiteFrame();
        yield return Wait.Seconds(Hint3WhiteFrameMoveAfterFindAnswer);
        ShowWhiteFrame();
    }
}
