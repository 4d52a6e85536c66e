using Letterfall.Game.Game.Levels;
using Letterfall.Game.Game.Rules;
using Letterfall.Game.Services.Analytics;

namespace Letterfall.Game.Game.Generation;

/// <summary>Gives a level a new board, from the generator or from the cells in play.</summary>
public static class MapTools
{
    private const int MostAttempts = 301;
    private const int MostCountedShuffles = 10;
    private const int RememberedMaps = 2;

    public static List<WordMap> PreWordMapList => Runtime.State<Maps>().Previous;

    public static List<WordMap> WordMapList => Runtime.State<Maps>().Current;

    /// <summary>Lays the remaining answers out afresh, within the limits of the present board.</summary>
    /// <param name="shuffleTimes">The shuffles that the player has used in the level, which make the board easier.</param>
    public static void CreateMap(LevelMapData map, int shuffleTimes)
    {
        var level = RecipeOf(map);
        var easing = FindEasing(shuffleTimes, hasFreeWords: WordMap.FreeWordsLeft(level, map.Answers) > 0);
        for (var i = 0; i < MostAttempts; i++)
        {
            if (WordMap.GenerateShuffleMap(level, map.Answers, easing, Runtime.Random) is { IsBad: false } attempt)
            {
                map.Map = ToMapData(attempt, level, map.Answers);
                return;
            }
        }

        Log.Error($"列数限制太小，无法生成 level : {map.LevelCfg.LevelId}");
        VeskAnalyReport.PutLevelError(LogEventParameter.LatestFirst(map.Words.Except(map.Answers)));
        map.Map = PlainLayout.Lay(map.Answers, level.RowLimit, level.ColLimit);
    }

    /// <summary>A good attempt as a board, centred between the level's limits.</summary>
    public static MapData ToMapData(WordMap attempt, MapRecipe level, IReadOnlyList<string> answers)
    {
        var offset = (level.ColLimit - attempt.MaxCols) >> 1;
        var order = answers.ToList();
        var elements = attempt.Layout.OfType<WordLayout>().Select(cell =>
        {
            var answer = cell.IsReverse ? WordMap.ReverseString(cell.Word) : cell.Word;
            return new ElementData(cell.Col + offset, cell.Row, cell.Letter, answer, order.IndexOf(answer));
        });
        return new MapData(level.RowLimit, level.ColLimit, [.. elements]);
    }

    /// <summary>Writes the cells in play into the level's board, so that it can be saved.</summary>
    public static LevelMapData GetCurrentMapData<T>(LevelMapData map, LetterGrid<T> cells)
        where T : class, IBoardCell
    {
        map.Map.MapEleList =
        [
            .. cells.Tiles.Select(cell => new ElementData(cell.PosX, cell.PosY, cell.Character, "", cell.AnswerIndex)
            {
                HintFind = cell.HintFind,
                DailyHintFind = cell.DailyHintFind,
            }),
        ];
        return map;
    }

    /// <summary>Whether the map differs from those remembered by <see cref="AddNewMap"/>.</summary>
    public static bool IsNewMap(WordMap map) => !PreWordMapList.Contains(map);

    public static void AddNewMap(WordMap map)
    {
        PreWordMapList.Add(map);
        if (PreWordMapList.Count > RememberedMaps)
        {
            PreWordMapList.RemoveAt(0);
        }
    }

    private static MapRecipe RecipeOf(LevelMapData map) => new(map.Words, map.WordsReverse, map.Map.LastColumn, map.Map.LastRow)
    {
        AnswerNum = map.LevelCfg.AnswerNum,
        FreeNum = map.LevelCfg.FreeNum,
        ReverseRate = map.LevelCfg.ReverseRate,
        FreeReverseRate = map.LevelCfg.FreeReverseRate,
        Graphic = (GraphicType)map.LevelCfg.Graphic,
    };

    private static LevelShuffleConfig? FindEasing(int shuffleTimes, bool hasFreeWords)
    {
        if (shuffleTimes < 1)
        {
            return null;
        }

        return DataManager.Instance.SelectConfigArrayT<LevelShuffleConfig>(
            [nameof(LevelShuffleConfig.ShuffleUseTimes), nameof(LevelShuffleConfig.MapStep)],
            ["=", "="],
            [Math.Min(shuffleTimes, MostCountedShuffles), hasFreeWords ? 1 : 0],
            ["AND"]).FirstOrDefault();
    }

    private sealed class Maps
    {
        public List<WordMap> Previous { get; } = [];

        public List<WordMap> Current { get; } = [];
    }
}
