using Letterfall.Game.Game.Levels;

namespace Letterfall.Game.Game.Archive;

/// <summary>An unfinished level, as it is stored. The names and their order are the stored format.</summary>
public sealed class NormalArchiveCache
{
    /// <summary>The level's shown number.</summary>
    public int level;
    public int WordLibVersion;
    public MapData SavedMapData = null!;
    public List<string> findAnswer = [];
    public List<HintFindCell>? hintFindCells;
    public List<Hint2FindWord>? hint2FindWordsList;
    public Dictionary<string, TopWordHintInfo>? topWordHintInfoList;
    public int IsHint3UsedInLevel;
    public List<string> Words = [];

    /// <summary>The seconds that each found word took, by its index in <see cref="Words"/>.</summary>
    public Dictionary<int, int>? FindAnswerTimes;

    /// <summary>The words that are still on the board.</summary>
    public List<string> Answers = [];
    public float MapRatio;
}
