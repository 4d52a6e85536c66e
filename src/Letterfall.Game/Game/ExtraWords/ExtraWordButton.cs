using Letterfall.Game.Game.Board;

namespace Letterfall.Game.Game.ExtraWords;

/// <summary>The meter that extra words fill. A full stage pays coins, and the next one begins. Replays fill nothing.</summary>
public sealed class ExtraWordButton : Component
{
    private const float FLY_ANIM_TIME = 0.5f;
    private const float FullAnimationSeconds = 2.67f;

    public Canvas canvas = null!;
    public Animator animator = null!;

    /// <summary>The meter's fill. Its parent is hidden where there is no meter.</summary>
    public Image slider = null!;
    public Label countText = null!;

    private int mTotalFoundCount;
    private ExtraWordConfig mConfig = null!;
    private bool mIsPlayingFullAnimation;

    /// <summary>The stage that is being filled. Stages past the table's end repeat its last one.</summary>
    public static ExtraWordConfig GetExtraWordConfig()
    {
        var id = DataManager.Player.ExtraRewardId;
        if (!CommonMethod.IsPlayNewLevel())
        {
            return new ExtraWordConfig { WordNum = 99999 };
        }

        if (DataManager.Instance.SelectConfigById<ExtraWordConfig>(id) is { } stage)
        {
            return stage;
        }

        var last = DataManager.Instance.SelectConfigArrayT<ExtraWordConfig>([nameof(ExtraWordConfig.Id)], [">"], [0])[^1];
        return new ExtraWordConfig
        {
            Id = id,
            MinWordNum = last.MinWordNum + (id - last.Id) * (int)last.WordNum,
            WordNum = last.WordNum,
            Gold = last.Gold,
        };
    }

    public void Init()
    {
        mConfig = GetExtraWordConfig();
        mTotalFoundCount = DataManager.Player.GetExtraWordTotalCount();
        slider.Object.Parent!.Active = CommonMethod.IsPlayNewLevel();
        SetSlider(-1, -1);
        EventDispatcher.AddEventListener<string, bool, bool, List<Cell>>(EventKey.E_FindExtraWord, OnExtraWordFound);
    }

    public void Uninit() =>
        EventDispatcher.RemoveEventListener<string, bool, bool, List<Cell>>(EventKey.E_FindExtraWord, OnExtraWordFound);

    /// <summary>A value of -1 stands for that of the current stage.</summary>
    public void SetSlider(int current, int total)
    {
        current = current < 0 ? mTotalFoundCount - mConfig.MinWordNum : current;
        total = total <= 0 ? (int)mConfig.WordNum : total;
        slider.FillAmount = (float)current / total;
        countText.Text = (DataManager.Player.GetExtraWord()?.Length ?? 0).ToText();
    }

    public void ShowExtraRepeatAnim() => animator.SetTrigger("repeat");

    /// <summary>Lifts the button over its own page, so that a second press closes that.</summary>
    public void SetCanvasHigh() => canvas.OverrideSorting = true;

    public void SetCanvasNormal() => canvas.OverrideSorting = false;

    public void OnExtraBtnClicked()
    {
        if (PageManager.Instance.GetCurrentUIName() == PageName.ExtraWord)
        {
            PageManager.Instance.CloseCurrentPage();
        }
        else
        {
            PageManager.Instance.OpenUI(PageName.ExtraWord);
        }
    }

    // The page manager runs it, because words also count while the button is hidden, as it is during a level's entrance.
    private void OnExtraWordFound(string word, bool isHorizontal, bool isReverse, List<Cell> cells) =>
        DataManager.Instance.SaveTogether(() => PageManager.Instance.StartRoutine(OnExtraWordFoundTask(word)));

    private IEnumerator OnExtraWordFoundTask(string word)
    {
        mTotalFoundCount++;
        DataManager.Player.AddExtraWord(word);
        var (current, need) = (mTotalFoundCount - mConfig.MinWordNum, (int)mConfig.WordNum);
        if (current >= need)
        {
            yield return CompleteStage(mConfig);
            yield break;
        }

        yield return ExtraFoundAnim();
        if (!mIsPlayingFullAnimation)
        {
            SetSlider(current, need);
        }
    }

    private IEnumerator CompleteStage(ExtraWordConfig stage)
    {
        DataManager.Player.OnSyncOne(PlayerData.ExtraRewardIdColumn, stage.Id + 1);
        mConfig = GetExtraWordConfig();
        using var owed = new RewardOwed(ConfigData.GOLD_ID, stage.Gold, PropFrom.ExtraWord);
        yield return ExtraFoundAnim();
        SetSlider(1, 1);
        yield return ExtraFullAnim();
        owed.HandOver(() =>
            PageManager.Instance.FlyGold(Object.Position, stage.Gold, PropFrom.ExtraWord, isLocalPosition: false));
        SetSlider(-1, -1);
    }

    private IEnumerator ExtraFoundAnim()
    {
        if (!mIsPlayingFullAnimation)
        {
            // The word's letters are on their way here.
            yield return Wait.Seconds(FLY_ANIM_TIME);
            animator.SetTrigger("add");
        }
    }

    private IEnumerator ExtraFullAnim()
    {
        mIsPlayingFullAnimation = true;
        animator.SetTrigger("full");
        yield return Wait.Seconds(FullAnimationSeconds);
        mIsPlayingFullAnimation = false;
    }
}
