/*
 * Plays all 1000 levels in one game, using input alone, and then checks what the player met on the
 * way. PlayLevel waits for a board, adds an extra word or a video on certain levels and has
 * SteadyPlayer finish the rest; after each 25th level ComeBackTomorrow moves the clock on by a
 * day. An event handler records every page or gift that opens, and those counts, the themes owned
 * and the number of ads closed are compared at the end.
 */
using Letterfall.Game.Game.Rewards;

namespace Letterfall.Tests.Soak;

[Trait("Category", "Long")]
public sealed class PlaythroughTests
{
    private const int Levels = 1000;
    private const int LevelsPerDay = 25;

    [Fact]
    public void A_player_with_only_the_pointer_finishes_every_level()
    {
        using var game = TestGame.New();
        // A fixed seed makes a failing run repeatable.
        var player = new SteadyPlayer(game, new Random(1));
        List<string> met = [];
        // All gifts open the same kind of page, so they are told apart by parameter. The theme
        // case has to come first, since the next one matches any GameRewardParam.
        PageManager.Instance.RegisterUiOpenedEvent((name, page) => met.Add(page.pageParam switch
        {
            GameRewardParam { themeReward: not null } => "theme",
            GameRewardParam gift => $"{gift.propFrom} gift",
            _ => name,
        }));

        for (var level = 1; level <= Levels; level++)
        {
            PlayLevel(game, player, level);
            // The last level is left out, so there are 1000 / 25 - 1 = 39 returns, the number of
            // daily gifts expected below.
            if (level % LevelsPerDay == 0 && level < Levels)
            {
                ComeBackTomorrow(game, player);
            }
        }

        player.PlayUntil(() => game.CurrentPage == PageName.TextTips);
        Assert.Contains(LocalLanguage.Instance[TextId.AllLevelsDoneNotice], game.Texts);
        game.AssertSound();

        var themes = ThemeManager.Instance.GetNormalLevelThemeIDs();
        (string What, int Times)[] expected =
        [
            (PageName.GuideSwipe, 1), (PageName.GuideSpyglass, 1), (PageName.GuideShuffle, 1), (PageName.GuideHint, 1),
            (PageName.GuideExtraWord, 1), (PageName.GuideTheme, 1), (PageName.Rate, 2), ("theme", themes.Count - 1),
            ("Chapter gift", Levels / ConfigData.LEVEL_COUNT_PER_CHAPTER), ("DailyReward gift", Levels / LevelsPerDay - 1),
            ("WatchAds gift", Levels / LevelsPerDay),
        ];
        // Counts are taken for the listed names alone, so other pages that opened do not affect
        // the result.
        Assert.Equal(expected, expected.Select(entry => (entry.What, met.Count(entry.What.Equals))));
        Assert.Equal(themes.Order(), ThemeManager.Instance.HasTheme.Order());
        // The rule gives 5 early levels plus the 970 from 30 to 999, less level 40 and the 38
        // multiples of 25 among them: 936.
        Assert.Equal(Enumerable.Range(1, Levels - 1).Count(HasInterstitialAfter), player.AdsClosed);

        // The finished state and the cash balance must survive being saved and loaded.
        game.Restart();
        game.Tap("Top/Cash/Icon");
        game.WaitForPage(PageName.Cash);
        Assert.Contains("BALANCE : $150.00", game.Texts);
        Assert.Contains(LocalLanguage.Instance[TextId.AllLevelsDone], game.Texts);
    }

    /// <summary>There is none after the rating prompt, nor when the next level is started from the home page.</summary>
    private static bool HasInterstitialAfter(int level) =>
        level is 15 or 18 or 21 or 24 or 27 or >= 30 && level != 40 && level % LevelsPerDay != 0;

    private static void PlayLevel(TestGame game, SteadyPlayer player, int level)
    {
        player.PlayUntil(() => game.CurrentPage == PageName.GameMenu && game.Board.AnswerList.Count > 0 && !game.IsInEntrance());
        Assert.Equal(level, CommonMethod.GetCurrentLevelNumber());
        // Levels 14, 39 and so on swipe one extra word, if the board has any; levels 16, 41 and so
        // on watch one video, which makes the 40 WatchAds gifts.
        if (level % LevelsPerDay == 14)
        {
            game.ExtraWordsOnBoard().Take(1).ToList().ForEach(game.Swipe);
        }
        else if (level % LevelsPerDay == 16)
        {
            game.Tap("Props/Root/RewardVideo");
            game.WatchVideo();
        }

        player.PlayUntil(() => game.Board.AnswerList.Count == 0);
        // A shuffle here would mean that the player ran out of answers that could be swiped.
        Assert.True(game.Board.ShuffleTimes == 0, $"Level {level} had to be shuffled.");
        game.AssertSound();
    }

    /// <summary>Leaves the game minimised overnight, and goes home for the day's gift.</summary>
    private static void ComeBackTomorrow(TestGame game, SteadyPlayer player)
    {
        player.PlayUntil(() => game.CanTap(game.TryFind(TestGame.NextButton)));
        game.GoAway(TimeSpan.FromDays(1));
        // Coming back after a day brings up an interstitial, which has to be closed before the
        // settings button can be reached.
        game.CloseInterstitial();
        game.Tap("MainUI/Top/Setting");
        game.Tap("GoToLogin");
        // The theme guide may be the page that comes up on the home screen, so either one ends the
        // wait.
        game.WaitUntil(() => game.CurrentPage is PageName.DailyReward or PageName.GuideTheme);
    }
}
