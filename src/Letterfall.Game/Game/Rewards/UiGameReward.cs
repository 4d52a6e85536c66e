/*
 * Shows a gift, may offer to multiply it for a rewarded video, and pays it out. Present wraps the
 * props in a RewardOwed, and the unclaimed field that holds it marks the gift as still open. A
 * claim hands it over to Deliver, which clears the field, unlocks the theme and, unless there is a
 * medal, starts Credit. Closing the page or presenting another gift goes through Settle, which
 * credits what is still open. An earned video raises the counts, replaces the RewardOwed and
 * claims after a short pause.
 */
using Letterfall.Game.Services.Ads;

namespace Letterfall.Game.Game.Rewards;

/// <summary>
/// The page on which every gift is claimed; its parameter is a <see cref="GameRewardParam"/>. Whoever opens it has already
/// counted the gift as given, so it is credited once however the page ends: claimed, closed from outside, or at quit.
/// </summary>
public sealed class UiGameReward : PageBase
{
    public const string EFFECT_PATH = "Effect/Effect_GetReward";
    public const string EFFECT_PROP_PATH = "Effect/effect_Spyglass_baofa";

    private const string DoubleTwo = "reward x 2";
    private const string DoubleThree = "reward x 3";
    private const string DoubleFive = "reward x 5";
    private const float MultipliedShowSeconds = 0.5f;
    private const float CloseAfterSeconds = 0.6f;

    public Label title = null!;
    public Label tips = null!;
    public UIProp[] UIPropItems = [];

    /// <summary>One for each of the items.</summary>
    public SceneObject[] effectRoots = [];
    public SceneObject claimButton = null!;
    public SceneObject doubleButton = null!;

    /// <summary>The plain claim beside the video offer.</summary>
    public SceneObject claimTextButton = null!;

    private GameRewardParam? mParam;
    private Label doubleText = null!;
    /// <summary>
    /// Covers the props only. The theme is not part of it, so Settle and Deliver each unlock that
    /// themselves.
    /// </summary>
    private RewardOwed? unclaimed;
    private bool awaitsVideo;

    public void OnClickClaimButton()
    {
        if (awaitsVideo)
        {
            // The video has just closed, and whether it earned the multiplier is not known yet.
            StartRoutine(ClaimAfter(AdManager.LateRewardWait));
        }
        else
        {
            ClaimProps();
        }
    }

    public void OnClickDoubleButton()
    {
        // Asked again at the click, because the video that was ready when the buttons were shown
        // may be gone by now.
        if (!AdManager.Instance.IsRewardedVideoReady())
        {
            Toast.ShowConnectionFailed();
            return;
        }

        // Set before the call, since the callback clears it. Set afterwards, it would stay on if
        // the callback came at once.
        awaitsVideo = true;
        AdManager.Instance.ShowRewardedAd(OnVideoEnded);
    }

    protected override void OnAwake()
    {
        doubleText = doubleButton.Get<Label>("DoubleText");
        Array.ForEach(effectRoots, root => UiUtility.AddEffect(EFFECT_PATH, root));
    }

    protected override void OnBeginOpen(bool isBack) => Present();

    protected override void OnReopen() => Present();

    protected override void OnBeginClose() => Settle();

    private void UnlockTheme()
    {
        if (mParam?.themeReward is { } theme)
        {
            ThemeManager.Instance.UnlockTheme(theme.themeID);
        }
    }

    private void Present()
    {
        // An earlier gift must be settled before the next lines replace mParam, from which
        // UnlockTheme takes the theme, and the unclaimed field.
        Settle();
        mParam = pageParam as GameRewardParam;
        if (mParam is not { } param)
        {
            Log.Error("UiGameReward : Param wrong!");
            return;
        }

        // Owed before anything is drawn, so a failure while showing the items still leaves the
        // gift to be credited.
        unclaimed = new RewardOwed(param.rewards, param.propFrom);
        (title.Text, tips.Text) = (param.title, param.tips);
        ShowItems(param);
        ShowButtons(param);
    }

    /// <summary>Credits a gift that leaves the page unclaimed.</summary>
    private void Settle()
    {
        if (unclaimed is not null)
        {
            UnlockTheme();
            unclaimed.Dispose();
            unclaimed = null;
        }
    }

    private void ShowItems(GameRewardParam param)
    {
        Array.ForEach(UIPropItems, item => item.Hide());
        // Zip stops at the shorter side: spare slots stay hidden, and rewards beyond the last slot
        // are not drawn.
        foreach (var (item, reward) in UIPropItems.Zip(param.rewards))
        {
            item.Show(reward);
        }

        // A theme or medal goes into the slot after the last prop, so at index 2 when there are 2
        // props. It is null when the slots are used up.
        var free = UIPropItems.ElementAtOrDefault(param.rewards.Count);
        if (param.themeReward is not null)
        {
            free?.Show(param.themeReward);
        }

        if (param.medalOwned is not null)
        {
            free?.Show(param.medalOwned);
        }
    }

    private void ShowButtons(GameRewardParam param)
    {
        var offersVideo = param.canDouble && AdManager.Instance.IsRewardedVideoReady();
        (claimButton.Active, doubleButton.Active, claimTextButton.Active) = (!offersVideo, offersVideo, false);
        if (offersVideo)
        {
            doubleText.Text = param.multi switch
            {
                3 => DoubleThree,
                5 => DoubleFive,
                _ => DoubleTwo,
            };
            // The constant is in milliseconds: 2000 becomes 2 seconds.
            var delay = DataManager.Instance.GetConstantData[ConstantID.E_DailyRewardClaimShowTime] * 0.001f;
            // Copies the video button's state at that later moment, so the plain claim stays
            // hidden if the offer has been withdrawn meanwhile.
            CommonMethod.DoAfterTime(delay, () => claimTextButton.Active = doubleButton.Active, this);
        }
    }

    private void OnVideoEnded(bool earned)
    {
        awaitsVideo = false;
        // The gift may have been claimed or settled while the video ran. Then nothing is
        // multiplied, and ClaimProps finds nothing to hand over.
        if (earned && unclaimed is not null && mParam is { } param)
        {
            // The counts change in the items themselves, before the new RewardOwed is made, so the
            // debt, the slots and Credit all work from the multiplied numbers.
            param.rewards.ForEach(reward => reward.SetCount(reward.Count * param.multi));
            // The old debt passes into a new one, so the gift stays owed during the pause and is
            // still credited if the page closes in it.
            unclaimed.HandOver(() => unclaimed = new RewardOwed(param.rewards, param.propFrom));
            ShowItems(param);
            StartRoutine(ClaimAfter(MultipliedShowSeconds));
        }
        else
        {
            ClaimProps();
        }
    }

    private IEnumerator ClaimAfter(float seconds)
    {
        // Input is held until the routine ends, so no further click can start another claim during
        // the wait.
        using var _ = PageManager.Instance.HoldInput();
        yield return Wait.Seconds(seconds);
        ClaimProps();
    }

    private void ClaimProps()
    {
        // Without a valid parameter there is nothing to give, but the button must still lead off
        // the page.
        if (mParam is null)
        {
            Close();
            return;
        }

        // Null once the gift has been claimed, so a delayed claim that arrives after the video's
        // callback does nothing.
        unclaimed?.HandOver(() => Deliver(mParam));
    }

    private void Deliver(GameRewardParam param)
    {
        // Cleared before anything can close the page, or Settle would credit the same gift a
        // second time.
        unclaimed = null;
        UnlockTheme();
        foreach (var item in UIPropItems.Where(item => item.IsShow))
        {
            item.SetEffect();
        }

        if (param.medalOwned is not null)
        {
            Close();
        }
        else
        {
            StartRoutine(Credit(param));
        }
    }

    /// <summary>Coins fly to the top bar, and are credited as they land. That flight outlives the page.</summary>
    private IEnumerator Credit(GameRewardParam param)
    {
        using (PageManager.Instance.HoldInput())
        {
            foreach (var (index, reward) in param.rewards.Index())
            {
                // A reward beyond the last slot is not shown, but it is still given.
                var slot = Math.Min(index, UIPropItems.Length - 1);
                // With 3 slots, a fifth reward has index 4 and plays from slot 2.
                if (reward.Id == ConfigData.GOLD_ID)
                {
                    var start = UIPropItems[slot].iconRoot.Position;
                    PageManager.Instance.FlyGold(start, reward.Count, param.propFrom, isLocalPosition: false);
                }
                else
                {
                    UiUtility.AddEffect(EFFECT_PROP_PATH, effectRoots[slot]);
                    // Other props are added at once, so closing the page during the wait below
                    // does not affect them.
                    DataManager.Player.AddProp(reward.Id, reward.Count, param.propFrom);
                }
            }

            yield return Wait.Seconds(CloseAfterSeconds);
        }

        // The page may have been closed from outside during the wait.
        if (isOpen)
        {
            Close();
        }
    }
}
