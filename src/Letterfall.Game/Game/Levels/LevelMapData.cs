using System.Text;

namespace Letterfall.Game.Game.Levels;

/// <summary>A level's words, the answers still to find, and its board. Play changes it, so every load gives a new one.</summary>
public sealed partial class LevelMapData : IAsset<LevelMapData>
{
    private const string StepFree = "Free";
    private const string StepLine = "Line";

    private List<int> wordsReverse = [];
    private List<string> answers = [];
    private List<string>? words;
    private LevelConfig? levCfg;
    private MapData? map;

    static bool IAsset<LevelMapData>.IsShared => false;

    /// <summary>The level's id.</summary>
    public int CfgID { get; set; }

    /// <summary>The level's number, as the player sees it.</summary>
    public int LevelID { get; set; }

    /// <summary>Whether it has a board on which its words can be played. Ask of a map that was read from a file.</summary>
    public bool IsPlayable => map?.Holds(Words) == true;

    /// <summary>A level in play always has a board. One whose file is missing has none.</summary>
    public MapData Map
    {
        get => map ?? throw new InvalidOperationException($"Level {LevelID} has no board.");
        set => map = value;
    }

    /// <summary>The level's row. Setting it reads the words.</summary>
    public LevelConfig LevelCfg
    {
        get => levCfg ??= ReadConfig(CfgID);
        set
        {
            levCfg = value;
            LevelID = value.LevelId;
            CfgID = value.Id;
            ParseInitWord();
        }
    }

    public List<string> Words
    {
        get => words ?? ParseInitWord();
        set => words = value;
    }

    /// <summary>The words still to find.</summary>
    public List<string> Answers
    {
        get => answers;
        set => answers = value;
    }

    /// <summary>For each word, whether the generator may lay it backward.</summary>
    public List<int> WordsReverse => wordsReverse;

    /// <summary>The level's title.</summary>
    public string Theme => LocalLanguage.ReadUnpooled(CommonMethod.TryParseInt(LevelCfg.Theme));

    /// <summary>Whether the player is still among the free words, for reports.</summary>
    public string GetAnswerStep => LevelCfg.FreeNum < Words.Count - answers.Count ? StepLine : StepFree;

    public static LevelMapData? Load(AssetStore store, string path)
    {
        if (store.ReadFile(path, LevelMapAsset.FileExtension) is not { } content)
        {
            return null;
        }

        var asset = Json.TryRead<LevelMapAsset>(Encoding.UTF8.GetString(content))
            ?? throw new InvalidDataException("It is not a level map.");
        return new LevelMapData { CfgID = asset.CfgID, LevelID = asset.LevelID, MapRatio = asset.MapRatio, map = asset.Map };
    }

    /// <summary>Reads the row's words up to the first empty one, adds them to the answers, and returns them.</summary>
    public List<string> ParseInitWord()
    {
        var columns = LevelWords.Of(LevelCfg);
        words = columns.ConvertAll(column => column.Word);
        wordsReverse = columns.ConvertAll(column => column.Reverse);
        answers.AddRange(words);
        return words;
    }

    /// <summary>The same board, with every word still to find and the scale still to be computed.</summary>
    public LevelMapData Clone() => new() { map = map?.Clone(), LevelCfg = LevelCfg };

    public override string ToString() => $"{Theme}\n[{string.Concat(Words.Select(word => word + ","))}]\n{map}\n";

    internal static LevelConfig ReadConfig(int id) =>
        DataManager.Instance.LevelCfgSQL.SelectTbyId<LevelConfig>(id)
        ?? throw new InvalidDataException($"No level has the id {id}.");
}
