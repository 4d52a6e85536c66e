namespace Letterfall.Game.Game.Levels;

/// <summary>The twenty numbered word columns of a level's row, as a list.</summary>
internal static class LevelWords
{
    /// <summary>Each word with its reverse flag, up to the first empty column.</summary>
    public static List<(string Word, int Reverse)> Of(LevelConfig row)
    {
        (string Word, int Reverse)[] columns =
        [
            (row.Word1, row.Word1Reverse), (row.Word2, row.Word2Reverse), (row.Word3, row.Word3Reverse),
            (row.Word4, row.Word4Reverse), (row.Word5, row.Word5Reverse), (row.Word6, row.Word6Reverse),
            (row.Word7, row.Word7Reverse), (row.Word8, row.Word8Reverse), (row.Word9, row.Word9Reverse),
            (row.Word10, row.Word10Reverse), (row.Word11, row.Word11Reverse), (row.Word12, row.Word12Reverse),
            (row.Word13, row.Word13Reverse), (row.Word14, row.Word14Reverse), (row.Word15, row.Word15Reverse),
            (row.Word16, row.Word16Reverse), (row.Word17, row.Word17Reverse), (row.Word18, row.Word18Reverse),
            (row.Word19, row.Word19Reverse), (row.Word20, row.Word20Reverse),
        ];
        return [.. columns.TakeWhile(column => !string.IsNullOrEmpty(column.Word))];
    }
}
