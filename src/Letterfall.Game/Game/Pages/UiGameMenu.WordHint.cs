/*
 * Picks hidden letters, marks them as revealed on the board, saves, and only then plays the
 * effects that lead to the letters showing. OnHint3Clicked starts the large reveal in Hint3Task
 * and OnHintBtnClicked the small one in RevealOneLetter, both as routines of the board. Both draw
 * on HintCandidates, which sets the order in which words are served. ReadHintLimits has to run
 * before the large reveal, since it loads the limits on words and letters. For a restored level
 * PlaceHintLetter shows the saved letters with none of this staging.
 */
using Letterfall.Game.Game.Board;
using Letterfall.Game.Game.Levels;

namespace Letterfall.Game.Game.Pages;

// The word-letters hint, which reveals letters of several words in the answer area.
public sealed partial class UiGameMenu
{
    public const string OneLetterEffectPath = "Effect/effect_heidian_xishou";

    /// <summary>
    /// How long a borrowed particle is kept before it goes back to its group.
    /// </summary>
    private const float ParticleSeconds = 1.5f;
    private const float OneLetterSeconds = 0.6f;
    private const float OneLetterLingerSeconds = 0.2f;

    /// <summary>
    /// The trail's flight and the three waits of Hint3Task. At these values the trails land and the
    /// particles start at 0.3 s, the letters show at 0.6 s, and the reveal ends at 0.7 s.
    /// </summary>
    public float Hint3TrailEffectFlyTime = 0.3f;
    public float Hint3ExposedParticleWait = 0.3f;
    public float Hint3LetterWait = 0.3f;
    public float Hint3WhiteFrameWait = 0.1f;

    /// <summary>
    /// Both limits are zero until ReadHintLimits has run.
    /// </summary>
    private int fillTargetWordsCount;
    private int fillBulletLetterCount;
    private bool hint2AfterEffect = true;

    /// <summary>False while a reveal is running, when no other may start.</summary>
    public bool Hint2AfterEffect => hint2AfterEffect;

    /// <summary>Whether any word that is still to be found has a hidden letter.</summary>
    public bool CanUseHint3() => gameController.AnswerList.Exists(HasHiddenLetters);

    /// <summary>Tells whether there was anything to reveal.</summary>
    public bool OnHint3Clicked()
    {
        var picked = PickHint3Word();
        if (picked.Count == 0)
        {
            Log.Info("PickHint3Words : There is no more hint Letter!!!");
            return false;
        }

        // Counted only once there is something to reveal, so a click that finds nothing leaves no
        // trace in the statistics or the level's state.
        LevelData.AnalyzeData.UseHint2();
        gameController.isHint3UsedInThisLevel = 1;
        // Flattens the words and their slots into pairs: CAT with 0 and 2 and DOG with 1 become
        // (CAT, 0), (CAT, 2), (DOG, 1).
        StartLevelRoutine(Hint3Task([.. picked.SelectMany(entry => entry.Value, (entry, index) => (entry.Key, index))]));
        return true;
    }

    /// <summary>A smaller reveal, which no button offers: the next letter of one word.</summary>
    public void OnHintBtnClicked()
    {
        if (hint2AfterEffect && HintCandidates().FirstOrDefault() is { } word)
        {
            // Index 0 exists because HintCandidates lets through only words with a hidden letter.
            StartLevelRoutine(RevealOneLetter(word, gameController.HiddenLettersOf(word)[0]));
        }
    }

    /// <summary>Shows the revealed letters of a restored level.</summary>
    public void PlaceHintLetter()
    {
        foreach (var (word, hint) in gameController.topWordHintInfoDic)
        {
            hint.GetExposedSlots().ForEach(index => ShowLetter(word, index));
        }
    }

    /// <summary>
    /// The board calls this through the registration in InitLevel. A word without an item in the
    /// answer area is passed over.
    /// </summary>
    public void PlaceHint2Letters(string word, int index) => uiAnswer.GetAnswerItem(word)?.PlaceHint2Letter(index);

    private static IEnumerator ReleaseAfter(float seconds, SceneObject borrowed, Action<SceneObject> release)
    {
        try
        {
            yield return Wait.Seconds(seconds);
        }
        finally
        {
            // Being in a finally, this also gives the object back when the routine is disposed
            // during its wait.
            release(borrowed);
        }
    }

    private void ReadHintLimits()
    {
        fillTargetWordsCount = DataManager.Instance.GetConstantData[ConstantID.E_Hint3PromptWordCount];
        fillBulletLetterCount = DataManager.Instance.GetConstantData[ConstantID.E_Hint3PromptLetterCount];
    }

    private bool HasHiddenLetters(string word) => gameController.HiddenLettersOf(word).Count > 0;

    private List<string> SwipeableWords() => gameController.FindAllAnswerNew().ConvertAll(answer => answer.Answer);

    /// <summary>The words that can be swiped now, longest first, and then the others that are left.</summary>
    private IEnumerable<string> HintCandidates()
    {
        var swipeable = SwipeableWords();
        var left = LevelWords.Where(gameController.InNotFoundAnswer);
        // With nothing to swipe there are no candidates, even if words that are left have hidden
        // letters. Otherwise Union drops repeats and keeps the order: swipeable CAT and HORSE with
        // HORSE, CAT and DOG left give HORSE, CAT, DOG.
        return swipeable.Count == 0 ? [] : swipeable.OrderByDescending(word => word.Length).Union(left).Where(HasHiddenLetters);
    }

    /// <summary>
    /// Hands over the candidates in order of preference, with the limit on words before the limit
    /// on letters.
    /// </summary>
    private Dictionary<string, List<int>> PickHint3Word() =>
        HintChoice.PickLetters(HintCandidates(), gameController.HiddenLettersOf, fillTargetWordsCount, fillBulletLetterCount);

    private SceneObject? HoleOf(string word, int index) => uiAnswer.GetAnswerItem(word)?.GetHoleTrans(index);

    private void ShowLetter(string word, int index) => uiAnswer.GetAnswerItem(word)?.ShowHint2Letter(index);

    private IEnumerator Hint3Task(List<(string Word, int Index)> letters)
    {
        AudioManager.Instance.PlaySound(AudioName.hint_thunder);
        hint2AfterEffect = false;
        try
        {
            // Letters without a hole in the answer area drop out here. They get no trail or
            // particle but are still revealed and saved below.
            var holes = letters.Select(letter => HoleOf(letter.Word, letter.Index)).OfType<SceneObject>().ToList();
            letters.ForEach(letter => gameController.RevealLetter(letter.Word, letter.Index));
            holes.ForEach(FlyHint3Trail);
            // Saved before the first wait, so the letters are kept even if the level is left in
            // the middle of the effects.
            gameController.SaveCurrentMapData(null);

            yield return Wait.Seconds(Hint3ExposedParticleWait);
            holes.ForEach(ShowHint3Particle);

            yield return Wait.Seconds(Hint3LetterWait);
            letters.ForEach(letter => ShowLetter(letter.Word, letter.Index));

            yield return Wait.Seconds(Hint3WhiteFrameWait);
        }
        finally
        {
            // Must happen however the reveal ends, or Hint2AfterEffect would stay false and
            // OnHintBtnClicked would do nothing from then on.
            hint2AfterEffect = true;
        }

        TryMoveWhiteFrame();
    }

    private void FlyHint3Trail(SceneObject hole)
    {
        var groups = ObjectGroupManager.Instance;
        var trail = groups.ObtainHint3TrailParticleTemplate();
        UiUtility.SetCusParent(trail, panelTransform, InPanel(PropPosition(ConfigData.HINT_ID2)));
        trail.TweenPosition(hole.Position, Hint3TrailEffectFlyTime);
        // The trail is kept for 0.3 + 1.5 = 1.8 s, so its particles have 1.5 s left after it
        // lands. The routine runs beside Hint3Task, which does not wait for it.
        StartLevelRoutine(
            ReleaseAfter(Hint3TrailEffectFlyTime + ParticleSeconds, trail, groups.ReleaseHint3TrailParticleTemplate));
    }

    private void ShowHint3Particle(SceneObject hole)
    {
        var groups = ObjectGroupManager.Instance;
        var particle = groups.ObtainHint3ParticleTemplate();
        UiUtility.SetCusParent(particle, panelTransform, InPanel(hole.Position));
        StartLevelRoutine(ReleaseAfter(ParticleSeconds, particle, groups.ReleaseHint3ParticleTemplate));
    }

    private IEnumerator RevealOneLetter(string word, int index)
    {
        // Revealed and saved first, as in Hint3Task. The letter shows after 0.6 s and the effect
        // goes at 0.8 s.
        gameController.RevealLetter(word, index);
        gameController.SaveCurrentMapData(null);
        var effect = HoleOf(word, index) is { } hole ? UiUtility.AddEffect(OneLetterEffectPath, hole) : null;
        yield return Wait.Seconds(OneLetterSeconds);
        ShowLetter(word, index);
        yield return Wait.Seconds(OneLetterLingerSeconds);
        effect?.Destroy();
    }
}
