/*
 * Turns the colour texts of a theme row into colours. ColorOf picks the text for an enum value and
 * Recolor takes two texts for a gradient; both go through Parse, which reports a bad text instead
 * of throwing.
 */
namespace Letterfall.Game.Theme;

/// <summary>Reads the colours of a theme's row.</summary>
public static class ThemeColors
{
    /// <summary>A text that does not parse is logged, and gives white.</summary>
    public static Color Parse(string text)
    {
        if (!Color.TryParseHtml(text, out var color))
        {
            Log.Error("ColorUtility.TryParseHtmlString wrong: " + text);
        }

        return color;
    }

    /// <summary>
    /// Callers check the theme for null first, since the arms read its columns directly. A new enum
    /// value needs an arm of its own here to reach its column.
    /// </summary>
    public static Color ColorOf(this ThemeConfig theme, ThemeConfigEnum column) => Parse(column switch
    {
        ThemeConfigEnum.BgTop => theme.BgTop,
        ThemeConfigEnum.BgBottom => theme.BgBottom,
        ThemeConfigEnum.CloseBtn => theme.CloseBtn,
        ThemeConfigEnum.CharColor => theme.CharColor,
        ThemeConfigEnum.SelectCellBg => theme.SelectCellBg,
        ThemeConfigEnum.BtnTop => theme.BtnTop,
        ThemeConfigEnum.BtnBottom => theme.BtnBottom,
        ThemeConfigEnum.WordTop => theme.WordTop,
        ThemeConfigEnum.WordBottom => theme.WordBottom,
        ThemeConfigEnum.AnswerTop => theme.AnswerTop,
        ThemeConfigEnum.AnswerBottom => theme.AnswerBottom,
        ThemeConfigEnum.Cell => theme.Cell,
        ThemeConfigEnum.CellSelected => theme.CellSelected,
        ThemeConfigEnum.Hint3 => theme.Hint3,
        _ => "",
    });

    /// <summary>
    /// Changes the material in place, so images that share it take the new colours without being
    /// visited.
    /// </summary>
    public static void Recolor(this GradientMaterial material, string top, string bottom) =>
        (material.MainColor, material.SecondColor) = (Parse(top), Parse(bottom));
}
