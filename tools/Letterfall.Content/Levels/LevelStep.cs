/*
 * Passes each level in turn to one shared LevelCheck, then compiles the levels in parallel, each
 * into a JSON map or a fault. Compile returns its fault rather than throwing it, so Run can let
 * the whole query end and then throw the first.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Letterfall.Game.Game.Levels;

namespace Letterfall.Content.Levels;

/// <summary>Checks every level, playing its board in every order, and writes the level maps.</summary>
public sealed class LevelStep : IContentStep
{
    private static readonly JsonSerializerOptions WithoutNulls =
        new(Json.Options) { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    public IReadOnlyList<string> Inputs =>
    [
        LevelFile.Folder, WordLists.Folder, "tools/Letterfall.Content/Levels",
        "src/Letterfall.Game/Game/Levels", "src/Letterfall.Game/Game/Rules",
    ];

    public void Run(StepContext context)
    {
        var levels = LevelFile.ReadAll(context.Source(LevelFile.Folder));
        var lists = new WordLists(context.Source(WordLists.Folder));
        levels.ForEach(new LevelCheck(lists.Lexicon).Add);

        var check = new BoardCheck(lists.Offensive);
        // AsOrdered keeps the faults in the order of the levels: if the second and the fifth fail,
        // the second is reported, whichever thread ends first.
        var faults = levels.AsParallel().AsOrdered().Select(level => Compile(level, check, context)).OfType<ContentException>();
        // ToList runs the query to its end, so sound levels still get their maps when another has
        // a fault.
        if (faults.ToList() is [var first, ..])
        {
            throw first;
        }
    }

    /// <summary>Writes the level's map, or returns what is wrong with its board.</summary>
    private static ContentException? Compile(LevelSource level, BoardCheck check, StepContext context)
    {
        if (level.Drawing.Count == 0)
        {
            return level.Fault("It has no board yet. Draw one, or run the content tool's bake command.");
        }

        var map = level.ToMap();
        if (check.FindProblem(level, map) is { } problem)
        {
            return level.Fault(problem);
        }

        // Output deletes the old file and records the path, so it is called only once the board
        // has passed.
        var file = context.Output($"Bundles/{LevelData.LOCAL_RESOURCE_PATH}{level.Number}{LevelMapAsset.FileExtension}");
        var asset = new LevelMapAsset(level.Id, level.Number, MapRatio: 0, map);
        File.WriteAllText(file, JsonSerializer.Serialize(asset, WithoutNulls));
        return null;
    }
}
