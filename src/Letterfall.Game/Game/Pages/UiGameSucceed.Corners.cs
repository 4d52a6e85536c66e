/*
 * Wires the panel's achievement and tournament buttons and plays what belongs to them. OnCreate
 * binds the clicks and finds the time label, so it has to come before leagueBtnTime is used.
 * PlayTourStarFlyAnim sends out a stream of stars, each flown by one call of FlyTour. ShowMedals
 * lets the medal guide finish or decides whether the achievements show, and shares
 * WaitForRewardPage with the bars.
 */
using Letterfall.Game.Meta.Achievements;
using Letterfall.Game.Services.Analytics;
using Letterfall.Game.Services.Statistics;

namespace Letterfall.Game.Game.Pages;

// The panel's ways to the achievements and the tournament. While neither is running, the player sees none of this.
public sealed partial class UiGameSucceed
{
    public const string TourStarPath = "Effect/Tournament_star_Animation";

    private const int TourStars = 10;
    private const int StarsBeforeScoreDrops = 4;
    private const float TourStarInterval = 0.05f;

    public SceneObject achivimentRoot = null!;
    public SceneObject achivimentBtn = null!;
    public SceneObject leagueBtn = null!;

    /// <summary>The point that a tournament star swings through, and how long it flies.</summary>
    public Vector3 midPoint = new(350, -350, 0);
    public float durTime = 1;

    public Label leagueBtnTime { get; private set; } = null!;

    /// <summary>
    /// Only logs the click, with this panel as its place.
    /// </summary>
    public void OnClickLeagueBtn() => StatisticsUtils.Instance.LogCustomEvent(LogEvent.TOURNAMENT_BTN_CLICK, new()
    {
        [LogEventParameter.LOCATION] = "win",
        [LogEventParameter.Level] = DataManager.Player.PlayLevel,
    });

    /// <summary>Pours the top bar's score into the tournament button.</summary>
    public void PlayTourStarFlyAnim()
    {
        for (var star = 1; star <= TourStars; star++)
        {
            // The loop does not wait, so each star gets its own delay: the first 0 s, the second
            // 0.05 s, the tenth 0.45 s. With a flight of 1 s the last one lands after about 1.45
            // s.
            CommonMethod.DoAfterTime((star - 1) * TourStarInterval, FlyTour, this);
            if (star == StarsBeforeScoreDrops)
            {
                EventDispatcher.TriggerEvent(EventKey.E_UpdateTourPlayingScore, 0);
            }
        }
    }

    public void FlyTour()
    {
        // The star is a child of the cup's parent, so its path is in that parent's space. The
        // button's world position is therefore converted, and midPoint is read in the same space.
        var cup = PageManager.Instance.GetCupTrans().Parent!;
        var star = UiUtility.AddEffect(TourStarPath, cup);
        // If no effect could be made, the whole chain is skipped.
        star?.TweenLocalPath([midPoint, cup.WorldToLocal(leagueBtn.Position)], durTime).OnComplete(star.Destroy);
    }

    /// <summary>
    /// Three sounds half a second apart. It ends as the last one starts, without waiting for it to
    /// finish.
    /// </summary>
    public IEnumerator PlayDailyFinishSound()
    {
        var pause = Wait.Seconds(0.5f);
        AudioManager.Instance.PlaySound(AudioName.progress_appear);
        yield return pause;
        AudioManager.Instance.PlaySound(AudioName.progress_increase);
        yield return pause;
        AudioManager.Instance.PlaySound(AudioName.progress_full);
    }

    protected override void OnCreate()
    {
        leagueBtn.Get<Button>().AddListener(OnClickLeagueBtn);
        leagueBtnTime = leagueBtn.Get<Label>("Time");
        achivimentBtn.Get<Button>().AddListener(OpenAchievements);
    }

    private static void OpenAchievements()
    {
        var achievements = AchivimentManager.Instance;
        // Set before the page opens, so that it is in place by then.
        achievements.achivClaimAddress = AchivClaimAddress.Inter_level;
        VeskAnalyReport.PutBadgeMissionEntry(achievements.GetAchivimentLoginDays(), achievements.GetOwnMedals().Count);
        PageManager.Instance.OpenUI(PageName.Achievements);
    }

    private IEnumerator ShowMedals()
    {
        if (!AchivimentManager.Instance.IsSuccessStartUp)
        {
            // With achievements not started up, the root is left as it is and the caller goes
            // straight on.
            yield break;
        }

        switch (EnginePrefs.GetInt(AchievementPrefs.GuideMedalShowed))
        {
            case AchievementPrefs.MedalGuideRunning:
                // Waits for the guide's page to close, with the input lent to the player
                // meanwhile. The root is not touched in this case, nor for a value that neither
                // case names.
                yield return WaitForRewardPage();
                break;
            case AchievementPrefs.MedalGuideDone:
                // Once the guide is done, the stored preference alone decides whether the root
                // shows.
                achivimentRoot.Active = EnginePrefs.GetBool(AchievementPrefs.IsOpenNewAchiviment);
                break;
        }
    }
}
