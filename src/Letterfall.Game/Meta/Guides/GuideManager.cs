using Letterfall.Game.Game.Board;

namespace Letterfall.Game.Meta.Guides;

/// <summary>Decides when each tutorial opens and when the rating prompt is due. Its memory is <see cref="GuideFlag"/>.</summary>
public sealed class GuideManager : Singleton<GuideManager>
{
    /// <summary>When two share a level, the first one has it.</summary>
    private static readonly LevelGuide[] LevelGuides =
    [
        new(ConstantID.E_Swipe_Level, GuideFlag.SwipeWord, PageName.GuideSwipe),
        new(ConstantID.E_Shuffle_Level, GuideFlag.Shuffle, PageName.GuideShuffle),
        new(ConstantID.E_Hint_Level, GuideFlag.Hint, PageName.GuideHint),
        new(ConstantID.E_Spyglass_Level, GuideFlag.Spyglass, PageName.GuideSpyglass),
    ];

    private bool mRateUnlocked;
    private List<int> mRateShowLevels = [];

    /// <summary>The tutorials that are held back until the in-game page is on top again.</summary>
    private readonly Queue<string> waitingGuides = [];

    private static ConstantData Constants => DataManager.Instance.GetConstantData;

    public void Init()
    {
        EventDispatcher.AddEventListener(EventKey.E_LevelStartAnimFinish, OnLevelStartAnimFinish);
        EventDispatcher.AddEventListener<int>(EventKey.E_LevelSuccess, OnLevelSuccess);
        EventDispatcher.AddEventListener<string, PageBase>(EventKey.E_PageOpened, OnPageOpened);
        EventDispatcher.AddEventListener<string, PageBase>(EventKey.E_PageClosed, (_, _) => QueueWaitingGuides());
        MakeDueAtFirst<int>(EventKey.E_UnlockTheme, GuideFlag.ThemeFirstUnlocked, GuideFlag.ThemeCanShow);
        MakeDueAtFirst<bool>(EventKey.E_ADInterStartShow, GuideFlag.InterShowed, GuideFlag.ShopCanShow);
        InitRate();
        if (GuideFlag.Extra.IsSet)
        {
            EventDispatcher.AddEventListener<string, bool, bool, List<Cell>>(EventKey.E_FindExtraWord, OnExtraWordFound);
        }
    }

    /// <summary>Ends the level tutorials once the player is past the last level that has one.</summary>
    public void CheckLevelGuidActive()
    {
        if (GuideFlag.LevelsActive.IsSet && DataManager.Player.CurrentLevel > Constants[ConstantID.E_Guide_Finish_Level])
        {
            GuideFlag.LevelsActive.Clear();
        }
    }

    public bool NeedShowRate() => GuideFlag.RateShow.IsSet;

    public void TryShowShopGuide()
    {
        if (GuideFlag.ShopCanShow.IsSet)
        {
            OpenGuideUI(PageName.GuideShop);
        }
    }

    /// <summary>A tutorial that waits for a level does not outlast it. It is still due the next time that level starts.</summary>
    public void ForgetWaitingGuides() => waitingGuides.Clear();

    /// <summary>Makes a tutorial due when an event happens for the first time ever.</summary>
    private static void MakeDueAtFirst<T>(EventKey key, GuideFlag happened, GuideFlag due)
    {
        if (!happened.IsSet)
        {
            EventDispatcher.AddEventListener<T>(key, OnEvent);
        }

        void OnEvent(T _)
        {
            due.Set();
            happened.Set();
            EventDispatcher.RemoveEventListener<T>(key, OnEvent);
        }
    }

    private static void OnPageOpened(string name, PageBase page)
    {
        if (name == PageName.Home && GuideFlag.ThemeCanShow.IsSet)
        {
            PageManager.Instance.AddOpenTask(PageName.GuideTheme);
        }
    }

    /// <summary>The first daily level has a tutorial of its own for extra words.</summary>
    private static void OnExtraWordFound(string word, bool horizontal, bool reversed, List<Cell> cells)
    {
        if (DataManager.Player.PlayLevel != ConfigData.DAILY_GAME_START_ID)
        {
            PageManager.Instance.AddOpenTask(PageName.GuideExtraWord);
            EventDispatcher.RemoveEventListener<string, bool, bool, List<Cell>>(EventKey.E_FindExtraWord, OnExtraWordFound);
        }
    }

    private void InitRate()
    {
        if (GuideFlag.RateGotoStore.IsSet)
        {
            return;
        }

        var prompt = PageFactory.GetPageConfig(PageName.Rate);
        if (prompt is null)
        {
            Log.Error("DataManager.Instance.SelectConfigById<UiLayerConfig>(UiName.UI_RATE_S) return null!");
        }

        mRateUnlocked = prompt is null || DataManager.Player.CurrentLevel >= prompt.LevelID;
        mRateShowLevels = [Constants[ConstantID.E_RateLev_20], Constants[ConstantID.E_RateLev_40]];
    }

    private void OpenGuideUI(string name)
    {
        waitingGuides.Enqueue(name);
        QueueWaitingGuides();
    }

    private void QueueWaitingGuides()
    {
        // A tutorial can open and close inside the call that queues it, and its closing leads back here.
        while (PageManager.Instance.GetCurrentUIName() == PageName.GameMenu && waitingGuides.TryDequeue(out var name))
        {
            PageManager.Instance.AddOpenTask(name);
        }
    }

    private void OnLevelStartAnimFinish()
    {
        var guide = Array.Find(LevelGuides, guide => Constants[guide.Level] == DataManager.Player.PlayLevel);
        if (GuideFlag.LevelsActive.IsSet && guide is { Pending.IsSet: true })
        {
            OpenGuideUI(guide.Page);
        }
    }

    private void OnLevelSuccess(int wrongSwipes)
    {
        if (mRateUnlocked && !GuideFlag.RateGotoStore.IsSet && mRateShowLevels.Contains(DataManager.Player.PlayLevel))
        {
            GuideFlag.RateShow.Set();
        }

        CheckLevelGuidActive();
    }

    private sealed record LevelGuide(ConstantID Level, GuideFlag Pending, string Page);
}
