using Letterfall.Game.Game.Generation;
using Letterfall.Game.Game.Levels;

namespace Letterfall.Content.Levels;

/// <summary>Draws boards with the game's generator, and keeps the best of the first few that pass the checks.</summary>
public sealed class Baker(BoardCheck check, int seed)
{
    private const int MostDraws = 20_000;
    private const int Candidates = 24;

    /// <summary>The share of its words that a board should show at the start: some choice, and plenty left to uncover.</summary>
    private const double ShownShare = 0.45;

    /// <summary>
    /// Bakes the levels with the given numbers, or those without a board, and writes the boards into their files.
    /// </summary>
    /// <returns>How many were baked.</returns>
    public static int BakeFiles(string repository, IReadOnlyCollection<int> numbers, int seed)
    {
        var all = LevelFile.ReadAll(Path.GetFullPath(LevelFile.Folder, repository));
        var lists = new WordLists(Path.GetFullPath(WordLists.Folder, repository));
        all.ForEach(new LevelCheck(lists.Lexicon).Add);

        var chosen = all.Where(level => numbers.Count > 0 ? numbers.Contains(level.Number) : level.Drawing.Count == 0).ToList();
        var baker = new Baker(new BoardCheck(lists.Offensive), seed);
        var baked = chosen.AsParallel().Select(baker.Bake).OfType<LevelSource>().ToList();
        foreach (var file in baked.GroupBy(level => level.File))
        {
            LevelFile.WriteBoards(file.Key, file);
        }

        return chosen.Find(level => !baked.Exists(done => done.Number == level.Number)) is { } failed
            ? throw failed.Fault("No board passed the checks. Try a larger size, or another style.")
            : baked.Count;
    }

    /// <summary>The level with a new board, or null when none passed. The same seed gives the same board.</summary>
    public LevelSource? Bake(LevelSource level)
    {
        var random = new RandomSource(unchecked((seed * 10_007) + level.Number));
        var best = Enumerable.Range(0, MostDraws)
            .Select(_ => new WordMap(level.Recipe, random))
            .Where(attempt => !attempt.IsBad)
            .Select(attempt => MapTools.ToMapData(attempt, level.Recipe, level.Words))
            .Where(map => check.FindProblem(level, map) is null)
            .Take(Candidates)
            .MinBy(map => Penalty(map, level.Words));
        return best is null ? null : level.WithBoard(best);
    }

    /// <summary>
    /// Counts against a board that shows too many or too few words, shows them all one way, or has a ragged top.
    /// </summary>
    private static double Penalty(MapData map, IReadOnlyList<string> words)
    {
        var directions = map.ToGrid().FindEverySwipe(words).DistinctBy(swipe => swipe.IsHorizontal).Count();
        var heights = map.MapEleList.CountBy(element => element.X)
            .OrderBy(column => column.Key)
            .Select(column => column.Value)
            .ToList();
        var steps = heights.Zip(heights.Skip(1), (left, right) => Math.Abs(left - right)).DefaultIfEmpty(map.LastRow).Average();
        return Math.Abs(BoardCheck.CountShown(map, words) - (ShownShare * words.Count)) + steps - directions;
    }
}
