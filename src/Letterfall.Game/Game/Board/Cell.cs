using Letterfall.Game.Game.Levels;

namespace Letterfall.Game.Game.Board;

/// <summary>One letter tile of the board. It holds no rules: the board decides, and the cell shows.</summary>
public sealed partial class Cell : Component, ITheme, IBoardCell
{
    public const string TemplatePath = "UI/Game/Cell";

    private static readonly string[] AnimParameters = ["Shake", "Shake2", "Shake3", "Hover", "Ease", "HoverFadeOut"];

    private SceneObject root = null!;
    private Animator anim = null!;
    private Label charText = null!;
    private Image cellImg = null!;
    private Image cellHoverImg = null!;
    private Color charColor;
    private Color selectCharColor;
    private Color cellColor;
    private Color cellHoverColor;
    private Color cellHintColor;
    private bool mIsHover;
    private bool mNeedFadeToNormal;

    public SceneObject RectTrans => Object;

    public int PosX { get; set; }

    /// <summary>The row, from 0 at the bottom.</summary>
    public int PosY { get; set; }

    public char Character { get; private set; }

    public int AnswerIndex { get; private set; }

    public uint Key { get; set; }

    /// <summary>The board that it stands on.</summary>
    public GameController? controller { get; private set; }

    /// <summary>Makes it the given letter of a board, whatever it was before.</summary>
    public void Init(GameController? controller, ElementData element)
    {
        this.controller = controller;
        (PosX, PosY, Character, AnswerIndex) = (element.X, element.Y, element.Letter, element.ColorIndex);
        charText.Text = Character.ToString();
        cellImg.HitTarget = true;
        ThemeManager.Instance.RegisterTheme(this);
        UpdateTheme(ThemeManager.Instance.CurrentThemeCfg);

        RemoveMarks();
        SetHoverState(false, false, 0);
        if (element.HintFind)
        {
            SetPromptActive(true);
        }

        SetDailyPromtActive(element.DailyHintFind);
    }

    /// <summary>Makes it a picture of a letter that the pointer goes through.</summary>
    public void InitExtraWord(char letter)
    {
        cellImg.HitTarget = false;
        charText.Text = letter.ToString();
    }

    public void UpdateTheme(ThemeConfig? theme)
    {
        if (theme is null)
        {
            return;
        }

        (charColor, selectCharColor) = (ThemeColors.Parse(theme.CharColor), ThemeColors.Parse(theme.SelectCellBg));
        (cellColor, cellHoverColor) = (ThemeColors.Parse(theme.Cell), ThemeColors.Parse(theme.CellSelected));
        cellHintColor = ThemeColors.Parse(theme.Hint3);
        ApplyColors();
    }

    public void PlayAnim(CellAnim animation)
    {
        switch (animation)
        {
            case CellAnim.ShakeHorizontal:
                anim.SetTrigger("Shake");
                break;
            case CellAnim.ShakeVertical:
                anim.SetTrigger("Shake2");
                break;
            case CellAnim.ShakeExtraWord:
                anim.SetTrigger("Shake3");
                break;
            case CellAnim.Erase:
                // It lingers until the pool takes it back, and must not hide the cell that falls into its place.
                cellImg.HitTarget = false;
                RemoveMarks();
                anim.SetBool("Ease", true);
                break;
            default:
                anim.SetBool("HoverFadeOut", animation == CellAnim.Hover2Normal);
                anim.SetBool("Hover", animation == CellAnim.Hover);
                break;
        }
    }

    /// <summary>Lights it or puts it out after a delay. Of several calls that are waiting, the last one decides.</summary>
    public void SetHoverState(bool isHover, bool needFadeToNormal, float delay)
    {
        (mIsHover, mNeedFadeToNormal) = (isHover, needFadeToNormal);
        CommonMethod.DoAfterTime(delay, ApplyHoverState, this);
    }

    public void CancelSelect() => PlayAnim(CellAnim.Normal);

    public void ResetAni()
    {
        PlaceAt(new Vector3(2000));
        Array.ForEach(AnimParameters, parameter => anim.SetBool(parameter, false));
    }

    /// <summary>Whether both show the same letter in the same slot.</summary>
    public bool Equals(Cell? other) => other is not null && (PosX, PosY, Character) == (other.PosX, other.PosY, other.Character);

    protected override void OnCreate()
    {
        root = Object.Find("Root");
        anim = root.Get<Animator>();
        cellImg = root.Get<Image>();
        cellHoverImg = root.Get<Image>("Hover");
        charText = root.Get<Label>("Character");
    }

    protected override void OnDisable()
    {
        ThemeManager.Instance.UnRegisterTheme(this);
        heightToDrop = 0;
    }

    private void ApplyHoverState()
    {
        ApplyColors();
        PlayAnim(mIsHover ? CellAnim.Hover : mNeedFadeToNormal ? CellAnim.Hover2Normal : CellAnim.Normal);
    }

    private void ApplyColors()
    {
        charText.Color = mIsHover ? selectCharColor : charColor;
        (cellImg.Color, cellHoverImg.Color) = (FaceColor, cellHoverColor);
    }
}
