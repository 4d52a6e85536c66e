/*
 * Feeds the table build from the level files, with two rows for each level: its configuration and
 * its title. They are joined by a text id, such as 90027 for level 27, which Read and ToConfig
 * each work out, so both must use the same sum. Both rows carry the line of the level's heading as
 * their source.
 */
using Letterfall.Content.Tables;

namespace Letterfall.Content.Levels;

/// <summary>Gives the tables a <see cref="LevelConfig"/> row for each level, and a text for its title.</summary>
public sealed class LevelRows : IRowSource
{
    /// <summary>A title's text id is this plus the level's number.</summary>
    private const int TitleTexts = 90000;

    public IReadOnlyList<string> Inputs => [LevelFile.Folder, "tools/Letterfall.Content/Levels"];

    public IEnumerable<SourceRow> Read(StepContext context) =>
        LevelFile.ReadAll(context.Source(LevelFile.Folder)).SelectMany(level => new[]
        {
            new SourceRow(ToConfig(level), level.File, level.Line),
            new SourceRow(new LanguageConfig(TitleTexts + level.Number, level.Title), level.File, level.Line),
        });

    private static LevelConfig ToConfig(LevelSource level)
    {
        var recipe = level.Recipe;
        // Taking 1 from the number keeps a chapter's last level inside it: with 20 levels to a
        // chapter, level 20 would give 1 and level 21 would give 2.
        var row = new LevelConfig
        {
            Id = level.Id,
            LevelId = level.Number,
            ChapterId = ((level.Number - 1) / ConfigData.LEVEL_COUNT_PER_CHAPTER) + 1,
            AnswerNum = recipe.AnswerNum,
            FreeNum = recipe.FreeNum,
            FreeReverseRate = recipe.FreeReverseRate,
            ReverseRate = recipe.ReverseRate,
            Theme = (TitleTexts + level.Number).ToText(),
            Graphic = (int)recipe.Graphic,
            MaxCols = recipe.ColLimit,
        };
        // Columns are addressed by offset from the first, so the word members of LevelConfigEnum
        // must have consecutive values, and so must the reverse members.
        for (var i = 0; i < recipe.Words.Count; i++)
        {
            row.OnSyncOne((int)LevelConfigEnum.Word1 + i, recipe.Words[i]);
            row.OnSyncOne((int)LevelConfigEnum.Word1Reverse + i, recipe.Reverses[i]);
        }

        return row;
    }
}
