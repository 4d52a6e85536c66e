using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence;

/// <summary>What is kept about one level that has been played.</summary>
public sealed class LevelLocalData : SyncBase
{
    public LevelLocalData() { }

    public LevelLocalData(int level, int rewardGold) => (Level, RewardGold) = (level, rewardGold);

    [Sync(0)] public int Level { get; set; }
    [Sync(1)] public string ExtraWord { get; set; } = "";
    [Sync(2)] public int RewardGold { get; set; }

    /// <summary>Returns the column's new text, for the caller to store.</summary>
    public string AddExtraWord(string word) => ExtraWord = JoinedWords.Append(ExtraWord, word);

    public List<string> GetExtraWordList() => [.. JoinedWords.Split(ExtraWord) ?? []];
}
