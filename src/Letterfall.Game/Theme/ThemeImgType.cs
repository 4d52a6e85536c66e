namespace Letterfall.Game.Theme;

public enum ThemeImgType
{
    Gradient = 0,
    Button = 1,
    CloseBtnColor = 2,
    ExtraArrowColor = 3,
    TopSelectWordsBG = 4,
    TopAnswer = 5,

    /// <summary>This and the next keep the first theme's colours.</summary>
    ConstColorButton = 6,
    ConstTopAnswer = 7,
}
