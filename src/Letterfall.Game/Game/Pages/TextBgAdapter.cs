namespace Letterfall.Game.Game.Pages;

/// <summary>One word's slot in the answer area: a hole for each letter, and a plate that appears once it is found.</summary>
public sealed partial class TextBgAdapter : Component
{
    /// <summary>The plate is laid out for holes of this size, and then scaled to the real ones.</summary>
    public const float FullHoleSize = 64;

    private const float WordFontSize = 48;
    private const float LetterToHole = 0.83f;

    public float HintScaleTime = 0.15f;

    /// <summary>The colour that the letters take on the plate.</summary>
    public ThemeConfigEnum foundLetterColor;

    private readonly List<Label> AnswerChars = [];

    private SceneObject holeContent = null!;
    private SceneObject holeAsset = null!;
    private SceneObject answerRoot = null!;
    private SceneObject answerFull = null!;
    private Label answerText = null!;
    private Animator animator = null!;
    private int _showLetterIndex;

    public bool AnswerFound { get; private set; }

    /// <summary>How much larger than <see cref="FullHoleSize"/> its holes are on the screen.</summary>
    public float Magnification => rectTransform.Parent!.WorldRect.Height / FullHoleSize;

    private SceneObject rectTransform => Object;

    public void Reset()
    {
        answerText.Text = "";
        AnswerFound = false;
        _showLetterIndex = 0;
        StopWhiteFrameBreathAni();
    }

    /// <summary>Builds the empty holes of a word, and returns their width.</summary>
    /// <param name="space">The gap to the next word, which the frame breathes into.</param>
    public int ShowHoleState(string word, int holeSize, float space)
    {
        (answerText.Text, answerText.FontSize) = (word, WordFontSize);
        answerText.Object.Get<AnswerItem>().EnableClick(false);
        holeContent.Active = true;
        RemoveHoles();
        foreach (var letter in word)
        {
            AnswerChars.Add(AddHole(letter, holeSize));
        }

        var total = holeSize * word.Length;
        var scale = holeSize / FullHoleSize;
        rectTransform.Size = holeContent.Size = answerRoot.Size = new Vector2(total, holeSize);
        answerFull.Size = new Vector2(FullHoleSize * word.Length, FullHoleSize);
        answerFull.LocalScale = new Vector3(scale, scale, 1);
        FitWhiteFrame(total, holeSize, space);
        return total;
    }

    /// <summary>The holes are built anew for each word, so a slot that goes back to the pool has no use for them.</summary>
    public void RemoveHoles()
    {
        AnswerChars.Clear();
        holeContent.DestroyChildren();
    }

    public void ShowAnswer(bool isAnimated)
    {
        answerText.Object.Get<AnswerItem>().EnableClick(true);
        foreach (var letter in AnswerChars)
        {
            letter.Object.KillTweens();
            letter.Object.LocalScale = Vector3.One;
            letter.Object.Parent!.Get<Image>().Enabled = false;
            var tint = letter.Object.Get<ThemeConfigColor>();
            tint.colorType = foundLetterColor;
            tint.UpdateTheme(ThemeManager.Instance.CurrentThemeCfg);
        }

        animator.SetBool(isAnimated ? "Scale" : "Scalewait", true);
        AnswerFound = true;
    }

    public void ShakeAnswer() => animator.SetTrigger("Shake");

    /// <summary>Scales one letter in: none for -1, and the last for an index past the end.</summary>
    public void ShowHint2Letter(int index)
    {
        if (index >= 0)
        {
            _showLetterIndex = Math.Min(index, AnswerChars.Count - 1);
            AnswerChars[_showLetterIndex].Object.TweenScale(1, HintScaleTime);
        }
    }

    /// <summary>Shows at once the letters from the last one revealed up to this.</summary>
    public void PlaceHint2Letter(int index)
    {
        if (index < 0)
        {
            return;
        }

        index = Math.Min(index, AnswerChars.Count - 1);
        for (var i = _showLetterIndex; i <= index; i++)
        {
            AnswerChars[i].Object.LocalScale = Vector3.One;
        }

        _showLetterIndex = index;
    }

    public SceneObject? GetHoleTrans(int index) => AnswerChars.ElementAtOrDefault(index)?.Object.Parent;

    /// <summary>The middle of a hole in world space, whatever the slot's own clips are doing.</summary>
    public Vector3 HolePosition(int index)
    {
        var fromMiddle = rectTransform.Height * (index + 0.5f) - rectTransform.Width / 2;
        return rectTransform.Parent!.LocalToWorld(rectTransform.LocalPosition + Vector3.UnitX * fromMiddle);
    }

    public float GetFontSize() => answerText.FontSize;

    public void Hide()
    {
        Object.Active = false;
        answerText.Text = "";
    }

    protected override void OnCreate()
    {
        holeContent = Object.Find("HoleContent");
        holeAsset = Object.Find("AnswerHole");
        answerRoot = Object.Find("AnswerRoot");
        answerFull = answerRoot.Find("Answerfull");
        answerText = answerFull.Get<Label>("Text");
        animator = Object.Get<Animator>();
        animatorWhiteFrame = Object.Get<Animator>("Line_A");
        whiteFrame = Object.Find("Line_A/Line");
    }

    private Label AddHole(char letter, int size)
    {
        var hole = holeAsset.Clone(holeContent);
        (hole.Active, hole.Size) = (true, new Vector2(size));
        var label = hole.Get<Label>("Text");
        (label.Text, label.FontSize, label.Object.LocalScale) = (letter.ToString(), (int)(size * LetterToHole), Vector3.Zero);
        return label;
    }
}
