namespace Letterfall.Game.Meta.Achievements.Tasks;

/// <summary>A run of the login task's reward days, written "[start,step,end]".</summary>
public sealed record StageInfo(int start, int end, int step)
{
    /// <summary>From the start in even steps, up to and including the first day that is not before the end.</summary>
    public IEnumerable<int> Days
    {
        get
        {
            var day = start;
            for (; day < end; day += step)
            {
                yield return day;
            }

            yield return day;
        }
    }

    /// <exception cref="FormatException">The text is not a row of such groups.</exception>
    public static List<StageInfo> ParseAll(string text) =>
        [.. text.Split(']', StringSplitOptions.RemoveEmptyEntries).Select(Parse)];

    private static StageInfo Parse(string group)
    {
        var numbers = Array.ConvertAll(ConfigColumn.Pieces(group[(group.IndexOf('[') + 1)..], atLeast: 3), ConfigColumn.Number);
        var stage = new StageInfo(start: numbers[0], end: numbers[2], step: numbers[1]);
        return stage.step > 0 || stage.start >= stage.end
            ? stage
            : throw new FormatException($"\"{group}]\" never reaches its end.");
    }
}
