/*
 * Sends copies of a found word's letters from their cells along curves, as level routines, using
 * pooled tiles that go back to the pool when the flight ends. LiftLetter places a tile over its
 * cell and doBezier moves it, in the panel's space throughout. An answer's flight ends by
 * revealing its slot and raising the event that tells whether the level is complete; an extra
 * word's letters each fly in a routine of their own. The board's MapSizeConfig must be set before
 * a flight starts.
 */
using Letterfall.Game.Game.Board;

namespace Letterfall.Game.Game.Pages;

// Flying the letters of a word off the board: an answer's into its slot, an extra word's into the extra-word button.
public sealed partial class UiGameMenu
{
    private const float AnswerFontSize = 99;
    private const float ExtraFontSize = 53;
    private const float LiftOffScale = 1.3f;
    private const float AnswerShowSeconds = 0.9f;

    private static readonly Vector3 LiftOffShift = new(40, -20, 0);

    public float WORD_FLY_ANIM_TIME = 0.5f;
    public float controlStartX = -540;
    public float controlStartX1 = -540;
    public Ease flyTopAnswerEase = Ease.InSine;

    // An extra word's letters, lying (h) or standing (v): the gap between them, the first one's time, and what each adds.
    public float hBounsLetterDelayTime = 0.05f;
    public float vBounsLetterDelayTime = 0.05f;
    public float hBounsLetterFlyTime = 0.1f;
    public float vBounsLetterFlyTime = 0.1f;
    public float hBounsLetterDelta;
    public float vBounsLetterDelta;
    public Ease flyExtralWordEase = Ease.InCubic;

    private float CellScale => gameController.MapSizeConfig!.CellScale;

    public void OnAnswerFind(string word, IList<Cell> cells, int levelId)
    {
        if (uiAnswer.GetAnswerItem(word) is { } slot)
        {
            // This and the frame routine start together, and both run on WORD_FLY_ANIM_TIME, so
            // the old frames go as the letters land.
            PlayWordFlyAnimToTopAnswer(word, cells, slot, WORD_FLY_ANIM_TIME);
            StartLevelRoutine(MoveWhiteFrameAfterFindAnswerTask());
        }
    }

    public void PlayWordFlyAnimToTopAnswer(string word, IList<Cell> cells, TextBgAdapter slot, float time) =>
        StartLevelRoutine(AnswerFlight(word, cells, slot, time));

    public void PlayExtralWordFlyAnim(IList<Cell> cells, bool isHorizontal)
    {
        var (delay, flyTime, delta) = isHorizontal
            ? (hBounsLetterDelayTime, hBounsLetterFlyTime, hBounsLetterDelta)
            : (vBounsLetterDelayTime, vBounsLetterFlyTime, vBounsLetterDelta);
        for (var i = 0; i < cells.Count; i++)
        {
            // With the default values the third letter sets off after 0.1 seconds and flies for
            // 0.1.
            StartLevelRoutine(ExtraLetterFlight(cells[i], isHorizontal, delay * i, flyTime + delta * i));
        }
    }

    /// <summary>Moves an object along a quadratic curve in its parent's space.</summary>
    private static Tween doBezier(
        SceneObject target, Vector3 startPoint, Vector3 endPoint, Vector3 controlPoint, Ease ease, float time,
        Action<float> progress) =>
        target.TweenValue(time, t =>
        {
            // The control point pulls the curve without lying on it: at t = 0.5 the point is a
            // quarter start, half control and a quarter end.
            var point = (1 - t) * (1 - t) * startPoint + 2 * t * (1 - t) * controlPoint + t * t * endPoint;
            // The target keeps its own depth, so the Z of the end and control points has no
            // effect.
            target.LocalPosition = point with { Z = target.LocalPosition.Z };
            progress(t);
        }).WithEase(ease);

    private static void Release(FlyingLetter letter) => ObjectGroupManager.Instance.ReleaseFlyCellTemplate(letter.Object);

    private Vector3 InPanel(Vector3 worldPoint) => panelTransform.WorldToLocal(worldPoint);

    private FlyingLetter LiftLetter(Cell cell, float fontSize)
    {
        var letter = ObjectGroupManager.Instance.ObtainFlyCellTemplate().Get<FlyingLetter>();
        letter.Object.SetParent(panelTransform);
        var seat = InPanel(cell.Object.Position) with { Z = 1 };
        // The curve starts off the cell by the shift, and Perch moves the tile back. At a cell
        // scale of 1 the tile sits at (-40, 20) / 1.3 inside an object scaled by 1.3, which puts
        // it exactly over the cell.
        letter.Perch(cell.Character, fontSize, LiftOffScale * CellScale, seat + LiftOffShift * CellScale, seat);
        return letter;
    }

    private IEnumerator AnswerFlight(string word, IList<Cell> cells, TextBgAdapter slot, float time)
    {
        // The average x of the word's cells, so the list must not be empty. Cells are read only
        // before the first wait, and the flight no longer needs them after that.
        var wordX = cells.Sum(cell => (int)cell.Object.LocalPosition.X) / cells.Count;
        // The second control value applies only when both the slot and the word lie to the right
        // of the middle; a word at exactly 0 counts as right.
        var controlX = InPanel(slot.Object.Position).X > 0 && wordX >= 0 ? controlStartX1 : controlStartX;
        var letters = cells.Select(cell => LiftLetter(cell, AnswerFontSize)).ToList();
        try
        {
            var remaining = letters.Count;
            foreach (var (i, letter) in letters.Index())
            {
                // The letter at i flies to the hole at i, so the cells must come in the order of
                // the word's letters.
                var end = InPanel(slot.HolePosition(i));
                var midway = (InPanel(cells[i].Object.Position).Y + end.Y) / 2;
                // Each further letter bends half a cell more to the right, which fans the curves
                // out.
                var control = new Vector3(controlX + 0.5f * CellScale * cells[i].Object.Width * i, midway, end.Z);
                doBezier(letter.Object, letter.Object.LocalPosition, end, control, flyTopAnswerEase, time, letter.LeaveSeat);
                // Shrinks the letter to the size it has on the plate: a font of 48 at
                // magnification 1 gives 48 / 99, about 0.48.
                letter.Object.TweenScale(slot.GetFontSize() * slot.Magnification / AnswerFontSize, time)
                    .WithEase(flyTopAnswerEase)
                    .OnComplete(() => remaining--);
            }

            yield return Wait.While(() => remaining > 0);
        }
        finally
        {
            letters.ForEach(Release);
        }

        // The last word of a restored level can land before the entrance has shown the others, and they count too.
        ShowRestoredAnswers();
        slot.ShowAnswer(isAnimated: true);
        // Read after ShowAnswer, so that this word counts, and before the wait, so that a word
        // landing during it does not change the result.
        var allFound = uiAnswer.AllAnswersFound();
        yield return Wait.Seconds(AnswerShowSeconds);
        EventDispatcher.TriggerEvent(EventKey.E_AnswerFlyAndShowFinish, word, allFound);
    }

    private IEnumerator ExtraLetterFlight(Cell cell, bool isHorizontal, float delay, float time)
    {
        // Lifted before the delay, which belongs to the tween, so a later letter waits over its
        // cell until its turn.
        var letter = LiftLetter(cell, ExtraFontSize);
        try
        {
            var (start, end) = (letter.Object.LocalPosition, InPanel(extraWordButton.Object.Position));

            // Letters that start beside the button swing out to the left, so that they still fly in an arc.
            var baseX = isHorizontal
                ? (start.X < end.X ? -540 : end.X)
                : (start.X < end.X + gameController.MapSizeConfig!.CellWidth * 1.5f ? -690 : end.X);
            // Halfway between baseX and the start: a lying word's letter at -200, left of the
            // button, gets (-540 - 200) / 2 = -370. Keeping the start's y makes it set off
            // sideways.
            var control = new Vector3((baseX + start.X) / 2, start.Y, end.Z);
            var flight = doBezier(letter.Object, start, end, control, flyExtralWordEase, time, letter.LeaveSeat).WithDelay(delay);
            yield return Wait.While(() => flight.IsActive);
        }
        finally
        {
            Release(letter);
        }
    }
}
