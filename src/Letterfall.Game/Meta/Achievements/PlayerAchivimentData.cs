/*
 * Holds one achievement's row: its stage flag, its counters and its completion time. Conditions
 * raise the counters through the Update methods, while tasks move the stage flag and mark the row
 * out of date. Each change names its column by number, and the row is then written to the local
 * database.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Meta.Achievements;

/// <summary>The stored progress of one achievement. Each of its operations saves the row at once.</summary>
public sealed class PlayerAchivimentData : SyncBase
{
    /// <summary>
    /// A stage moves from open to completed to claimed. "210" means that the first stage is
    /// claimed, the second waits to be claimed and the third is still open.
    /// </summary>
    public const char StageOpen = '0';
    public const char StageCompleted = '1';
    public const char StageClaimed = '2';

    public PlayerAchivimentData() { }

    /// <summary>
    /// A new row starts with one open stage, because a flag without an open stage reads as finished
    /// in a normal task.
    /// </summary>
    public PlayerAchivimentData(int id, int type) => (AchivimentId, AchivimentType, FinishedFlag) = (id, type, $"{StageOpen}");

    [Sync(0)] public int AchivimentId { get; set; }
    [Sync(1)] public int AchivimentType { get; set; }

    /// <summary>One digit for each stage, in order: open, completed or claimed.</summary>
    [Sync(2)] public string FinishedFlag { get; set; } = "";

    /// <summary>1 once the task's time has run out before it was finished.</summary>
    [Sync(3)] public int IsOutDate { get; set; }
    [Sync(4)] public int LoginDays { get; set; }
    [Sync(5)] public int InitialLetterWordCount { get; set; }
    [Sync(6)] public int IncludeLetterWordCount { get; set; }
    [Sync(7)] public int LenthWordCount { get; set; }
    [Sync(8)] public int SpecificDailyCompleteCount { get; set; }
    [Sync(9)] public int ReverseWordCount { get; set; }
    [Sync(10)] public int HorizonWordCount { get; set; }
    [Sync(11)] public int BounsWordCount { get; set; }
    [Sync(12)] public int ValideWordCount { get; set; }
    [Sync(13)] public int ZeroFaultCount { get; set; }
    [Sync(14)] public int UsedPropCount { get; set; }
    /// <summary>
    /// Holds how many results met the rank condition, not a place. TournamentScore likewise holds a
    /// count, not a score.
    /// </summary>
    [Sync(15)] public int TournamentRank { get; set; }
    [Sync(16)] public int TournamentScore { get; set; }

    /// <summary>When the latest stage was completed; nothing until then.</summary>
    [Sync(17)] public string CompleteTime { get; set; } = "";

    /// <summary>
    /// The numbers passed to Store must match those in the Sync attributes above, here 3 for
    /// IsOutDate. Renumbering a property means changing its method too.
    /// </summary>
    public void SetOutDate() => Store(3, 1);

    public void UpdateLoginDays() => SetLoginDays(LoginDays + 1);

    public void SetLoginDays(int days) => Store(4, days);

    public void UpdateInitialLetterWordCount() => Store(5, InitialLetterWordCount + 1);

    public void UpdateIncludeLetterWordCount() => Store(6, IncludeLetterWordCount + 1);

    public void UpdateLenthWordCount() => Store(7, LenthWordCount + 1);

    public void UpdateSpecificDailyCompleteCount() => Store(8, SpecificDailyCompleteCount + 1);

    public void UpdateReverseWordCount() => Store(9, ReverseWordCount + 1);

    public void UpdateHorizonWordCount() => Store(10, HorizonWordCount + 1);

    public void UpdateBounsCount() => Store(11, BounsWordCount + 1);

    public void UpdateValideWordCount() => Store(12, ValideWordCount + 1);

    public void UpdateZeroFaultCount() => Store(13, ZeroFaultCount + 1);

    public void UpdateUsedPropCount() => Store(14, UsedPropCount + 1);

    public void UpdateTournamentRankCount() => Store(15, TournamentRank + 1);

    public void UpdateTournamentScoreCount() => Store(16, TournamentScore + 1);

    /// <param name="isComplete">A stage has just been completed, so the time is stamped too.</param>
    public void UpdateCompleteFlag(string completeFlag, bool isComplete)
    {
        // The flag and the time are both set before the one save, so they reach the database in
        // the same write.
        OnSyncOne(2, completeFlag);
        if (isComplete)
        {
            OnSyncOne(17, GameManager.Instance.ServerTime.ToText(ConfigData.TIME_TYPE_S));
        }

        Save();
    }

    private void Store(int column, int value)
    {
        OnSyncOne(column, value);
        Save();
    }

    /// <summary>
    /// Inserts the row if the database has none yet, so a new achievement needs no separate first
    /// save.
    /// </summary>
    private void Save() => DataManager.Instance.LocalSQLite3Operate.UpdateOrInsert(this);
}
