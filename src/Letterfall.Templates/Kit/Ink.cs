namespace Letterfall.Templates.Kit;

/// <summary>The theme's colours, by what they are for.</summary>
public static class Ink
{
    /// <summary>Letters on tiles, and titles on panels.</summary>
    public const ThemeConfigEnum Strong = ThemeConfigEnum.CharColor;

    /// <summary>Secondary text and icons on panels.</summary>
    public const ThemeConfigEnum Soft = ThemeConfigEnum.CloseBtn;

    /// <summary>Reads on a panel, and carries white.</summary>
    public const ThemeConfigEnum Accent = ThemeConfigEnum.BtnBottom;

    /// <summary>Shines on the dark sky.</summary>
    public const ThemeConfigEnum Bright = ThemeConfigEnum.Hint3;

    public const ThemeConfigEnum Tile = ThemeConfigEnum.Cell;
    public const ThemeConfigEnum SelectedTile = ThemeConfigEnum.CellSelected;
    public const ThemeConfigEnum SelectedLetter = ThemeConfigEnum.SelectCellBg;
}
