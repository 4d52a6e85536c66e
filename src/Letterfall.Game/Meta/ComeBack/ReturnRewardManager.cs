namespace Letterfall.Game.Meta.ComeBack;

/// <summary>Measures how long the player has been away, and knows which come-back reward that has earned.</summary>
public sealed class ReturnRewardManager : Singleton<ReturnRewardManager>
{
    public const int NotificationID = 101;

    private const string LeaveTimeKey = "PlayerLeaveTimestamp";
    private const string ReceivedKey = "ReceivedReturnRewardIDs";
    private const char Separator = '&';

    private ReturnRewardConfig[] mConfigs = [];
    private List<int> mReceivedRewardIDs = [];
    private long mPlayerLeaveSeconds;

    /// <summary>The rows that the player is far enough for and may still claim, in table order.</summary>
    private IEnumerable<ReturnRewardConfig> Eligible => mConfigs
        .Where(row => row.level < DataManager.Player.CurrentLevel)
        .Where(row => row.claimRepeat || !mReceivedRewardIDs.Contains(row.Id));

    public void Init()
    {
        mConfigs = DataManager.Instance.ConfigSQLite3Operate.SelectArrayT<ReturnRewardConfig>() ?? [];
        LoadReceivedRewardIDs();
        GetPlayerLeaveTime();
        EventDispatcher.AddEventListener<bool>(EventKey.E_ApplicationFocus, OnFocus);
    }

    /// <summary>The shortest time away, in seconds, that would earn a reward; 0 when none would.</summary>
    public int GetLeastReceiveTime() =>
        Eligible.Aggregate(0, (least, row) => least == 0 ? row.offlineTime : Math.Min(least, row.offlineTime));

    /// <summary>The first row that is due. When there is none, the time away starts again from now.</summary>
    public ReturnRewardConfig? GetCanReceiveConfig()
    {
        var due = Eligible.FirstOrDefault(row => mPlayerLeaveSeconds >= row.offlineTime);
        if (due is null)
        {
            StampLeaveTime();
            mPlayerLeaveSeconds = 0;
        }

        return due;
    }

    public void ReceiveReward(ReturnRewardConfig? pRewardConfig)
    {
        if (pRewardConfig is not null)
        {
            mReceivedRewardIDs.Add(pRewardConfig.Id);
            DataManager.Instance.SetString(ReceivedKey, CommonMethod.ListToString(mReceivedRewardIDs, Separator));
            StampLeaveTime();
        }
    }

    private static void StampLeaveTime() =>
        DataManager.Instance.SetString(LeaveTimeKey, GameManager.Instance.Ticks.ToString(CultureInfo.InvariantCulture));

    private void LoadReceivedRewardIDs() =>
        mReceivedRewardIDs = DataManager.Instance.GetString(ReceivedKey) is { Length: > 0 } text
            ? CommonMethod.TryParseListInt(text, Separator)
            : [];

    private void GetPlayerLeaveTime()
    {
        var left = CommonMethod.TryParseLong(DataManager.Instance.GetString(LeaveTimeKey, "0"));
        mPlayerLeaveSeconds = left > 0 ? GameManager.Instance.Ticks - left : 0;
    }

    private void OnFocus(bool pFocus)
    {
        if (pFocus)
        {
            GetPlayerLeaveTime();
        }
        else
        {
            StampLeaveTime();
            NotifyReturnReward();
        }
    }

    /// <summary>Gets as far as the reminder's text: the game has no way to schedule a notification.</summary>
    private void NotifyReturnReward()
    {
        if (GetLeastReceiveTime() > 0)
        {
            _ = LocalLanguage.Instance[TextId.ReturnRewardReminder];
        }
    }
}
