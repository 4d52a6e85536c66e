/*
 * Lets the player pick a number of stars and reports how the page was left. The star handlers all
 * go through Choose, which stores the rating in mRate and redraws the stars in one of three ways.
 * OnClickRateButton turns mRate into mResult, and OnBeginClose logs that result.
 */
using Letterfall.Game.Meta.Guides;
using Letterfall.Game.Services.Analytics;
using Letterfall.Game.Services.Statistics;

namespace Letterfall.Game.Meta.Rating;

/// <summary>Asks for a rating in stars. One of the top two leads to the store's page.</summary>
public sealed class UIRate : PageBase
{
    private const string ShowParameter = "Show";

    public SceneObject[] starsLight = [];
    public Animator[] starsLightAni = [];
    public LocalizationAdapter tips = null!;

    private int mRate;
    /// <summary>
    /// Stays at close unless the button is pressed, so leaving the page any other way is logged as
    /// close.
    /// </summary>
    private GuideRateResult mResult = GuideRateResult.close;

    private int StarCount => starsLight.Length;

    public void OnEnterRate(int pStarIndex) => Choose(pStarIndex, (star, isLit) =>
    {
        starsLightAni[star].Object.Active = isLit;
        starsLightAni[star].SetBool(ShowParameter, true);
    });

    /// <summary>
    /// Changes only the animation parameter, so the star objects must be active already. OnOpened
    /// sees to that by lighting them all.
    /// </summary>
    public void OnClickRateStarNew(int pStarIndex) =>
        Choose(pStarIndex, (star, isLit) => starsLightAni[star].SetBool(ShowParameter, isLit));

    /// <summary>For stars without clips.</summary>
    public void OnClickRateStar(int pStarIndex) => Choose(pStarIndex, (star, isLit) => starsLight[star].Active = isLit);

    public void OnClickRateButton()
    {
        mResult = GuideRateResult.ok;
        // With five stars, a rating of 4 or 5 goes to the store, and 3 or less ends with ok.
        if (mRate >= StarCount - 1)
        {
            mResult = GuideRateResult.submit;
            GotoStore();
        }

        StatisticsUtils.Instance.Rated();
        Close();
    }

    /// <summary>After this the player is never asked again.</summary>
    public void GotoStore()
    {
        GuideFlag.RateGotoStore.Set();
        Runtime.Host.OpenLink(ConfigData.GoogleStoreURL);
    }

    protected override void OnCreate() => Array.ForEach(starsLightAni, star => star.Object.Active = false);

    protected override void OnBeginOpen(bool isBack)
    {
        GuideFlag.RateShow.Clear();
        StatisticsUtils.Instance.LogCustomEvent(LogEvent.TUTORIAL_RATE_SHOW);
        tips.SetText(ConfigData.GoogleStoreURL.Length > 0 ? TextId.RateInStore : TextId.RateWithoutStore);
    }

    /// <summary>
    /// Lights all stars at first, which also sets mRate to the full count. Pressing the button
    /// without touching a star therefore counts as the top rating.
    /// </summary>
    protected override void OnOpened(bool isBack) => OnEnterRate(StarCount - 1);

    protected override void OnBeginClose() =>
        StatisticsUtils.Instance.LogCustomEvent(
            LogEvent.TUTORIAL_RATE_FINISH, new() { [LogEventParameter.RATE_FINISH_RESULT] = mResult.ToString() });

    /// <summary>
    /// Indexes start at 0: index 2 stores a rating of 3 and lights stars 0, 1 and 2. The loop runs
    /// to the length of starsLight, so starsLightAni needs at least as many entries.
    /// </summary>
    private void Choose(int starIndex, Action<int, bool> showStar)
    {
        mRate = starIndex + 1;
        for (var star = 0; star < StarCount; star++)
        {
            showStar(star, star <= starIndex);
        }
    }
}
