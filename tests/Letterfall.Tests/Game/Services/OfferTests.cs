/*
 * Plays the video offers through the real game: the icon that flies in after wrong swipes, the
 * coin offer for a prop the player cannot pay for, and the free prop page. Icon tests begin on the
 * board at one fixed level, swipe wrong words, and look at the icon's node or take it. A test that
 * starts a video must then end it by watching or skipping, and only afterwards can it check page,
 * coins, board and stored counters.
 */
using Letterfall.Game.Game.Board;

namespace Letterfall.Tests.Game.Services;

public sealed class OfferTests
{
    private const string Icon = "WatchButton_Pos/WatchButton_A";
    private const int Level = 27;

    [Fact]
    public void The_icon_comes_with_the_sixth_wrong_swipe_stays_clear_of_the_game_and_leaves_for_the_level()
    {
        using var game = Playing();
        // SwipeWrongly ends with a one-second wait, so an icon brought by the fifth swipe would
        // already be visible here.
        SwipeWrongly(game, 5);
        Assert.False(game.IsShown(Icon));

        SwipeWrongly(game, 1);
        var icon = game.Find(Icon).WorldRect;
        // Y grows upward, so these two checks place the icon in the gap below the answers and
        // above the tiles.
        Assert.True(icon.Max.Y <= game.Find("Top/Answercontent").WorldRect.Min.Y);
        Assert.All(game.Grid.Tiles, cell => Assert.True(cell.Object.WorldRect.Max.Y <= icon.Min.Y));
        // With the second waited inside SwipeWrongly, the icon can still be tapped about 11
        // seconds after the last swipe and is gone by 13.
        game.Wait(10);
        Assert.True(game.CanTap(game.Find(Icon)));
        game.Wait(2);
        Assert.False(game.IsShown(Icon));

        // An icon that left untaken does not return in this level, even after six more wrong
        // swipes. After a watched video it does, as a later test shows.
        SwipeWrongly(game, 6);
        Assert.False(game.IsShown(Icon));
    }

    /// <summary>
    /// Each row spoils one condition of the case that works, which is level 27, 100 coins, no hint
    /// and videos on. So 101 coins is already one too many. Seven swipes are one more than the icon
    /// needs, so a late icon would be noticed too.
    /// </summary>
    [Theory]
    [InlineData(Level, 101, 0, true)]
    [InlineData(Level, 100, 1, true)]
    [InlineData(Level, 100, 0, false)]
    [InlineData(1, 100, 0, true)]
    public void No_icon_comes_with_coins_or_a_hint_in_hand_without_videos_or_before_hints_are_taught(
        int level, int coins, int hints, bool ads)
    {
        using var game = new TestGame { Settings = new() { AdsEnabled = ads } }
            .StartAtLevel(level, coins, db => db.UpdateOrInsert(new PropLocalData(ConfigData.HINT_ID1, hints)));
        game.TapPlay();
        SwipeWrongly(game, 7);

        Assert.False(game.IsShown(Icon));
    }

    /// <summary>
    /// Up to 40 appearances and 20 plays on the same date still let the icon come; 41 or 21 stops
    /// it. The last row exceeds both but dates them a month back. Going back by months normally
    /// keeps the day number, so comparing only the day would fail that row.
    /// </summary>
    [Theory]
    [InlineData(40, 20, 0, true)]
    [InlineData(41, 0, 0, false)]
    [InlineData(0, 21, 0, false)]
    [InlineData(41, 21, 1, true)]
    public void The_daily_limits_hold_only_on_their_own_date(int appeared, int played, int monthsAgo, bool comes)
    {
        using var game = new TestGame().StartAtLevel(Level, coins: 0, db =>
        {
            var watched = Time.LocalNow.AddMonths(-monthsAgo).ToText(ConfigData.TIME_TYPE_S);
            db.UpdateOrInsert(new PlayerPrefsData("ADFlyIconAppearedTimes").SetInt(appeared));
            db.UpdateOrInsert(new PlayerPrefsData("ADFlyIconPlayTimes").SetInt(played));
            db.UpdateOrInsert(new PlayerPrefsData("ADFlyIconLastAppearTime").SetString(watched));
        });
        game.TapPlay();
        SwipeWrongly(game, 6);

        Assert.Equal(comes, game.IsShown(Icon));
    }

    [Fact]
    public void A_watched_video_lights_a_letter_for_free_and_lets_the_icon_come_again_until_the_level_is_won()
    {
        using var game = Playing();
        AcceptIcon(game);
        game.WatchVideo();
        game.WaitForPage(PageName.GameMenu);
        // The hint is lit some time after the page returns, so the test waits for the tile before
        // it checks that the 100 coins are untouched.
        game.WaitUntil(() => game.Grid.Tiles.Any(IsHinted));
        Assert.Equal("100", game.CoinsShown);
        Assert.Equal(1, DataManager.Instance.GetInt("ADFlyIconPlayTimes"));
        var watched = CommonMethod.TryParseDateTime(DataManager.Instance.GetString("ADFlyIconLastAppearTime"));
        Assert.Equal(Time.LocalNow.Date, watched.Date);

        SwipeWrongly(game, 6);
        Assert.True(game.IsShown(Icon));
        game.SolveLevel();
        Assert.False(game.IsShown(Icon));
        // Two appearances are counted, the one accepted and the one after the video, while only
        // one video was played.
        Assert.Equal(2, DataManager.Instance.GetInt("ADFlyIconAppearedTimes"));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_video_alone_decides_the_hint_even_if_the_offer_has_closed_meanwhile(bool watched, bool closedMeanwhile)
    {
        using var game = Playing();
        AcceptIcon(game);
        // Closes the offer while the video is still running, so its result arrives when the page
        // that asked for it is gone.
        if (closedMeanwhile)
        {
            PageManager.Instance.CloseCurrentPage();
        }

        (watched ? game.WatchVideo : (Action)game.SkipVideo)();
        // A skipped video gives nothing to wait for, so a fixed time must pass before the absence
        // of a hint means anything.
        game.Wait(3);

        Assert.Equal(PageName.GameMenu, game.CurrentPage);
        Assert.Equal(watched, game.Grid.Tiles.Any(IsHinted));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_player_who_cannot_pay_for_a_prop_is_offered_coins()
    {
        using var game = Playing(coins: 0);
        AskForCoins();
        // A skipped video closes the offer and pays nothing, which lets the same prop be tapped
        // again for the second round.
        game.SkipVideo();
        game.Wait(1);
        Assert.Equal((PageName.GameMenu, "0"), (game.CurrentPage, game.CoinsShown));

        AskForCoins();
        game.WatchVideo();
        game.ClaimReward();
        game.Wait(2);
        Assert.Equal("50", game.CoinsShown);

        void AskForCoins()
        {
            game.TapProp(ConfigData.HINT_ID1);
            game.WaitForPage(PageName.WatchAds);
            Assert.Contains("+50", game.Texts);
            game.TapText("Watch video");
        }
    }

    [Fact]
    public void The_free_prop_page_stays_until_a_video_is_watched_and_then_uses_its_prop()
    {
        using var game = Playing(coins: 0);
        // The board's text serves as a fingerprint: unchanged after a skipped video, different
        // once the shuffle has run.
        var board = game.Grid.ToString();
        game.Open(PageName.AdFreeProp, DataManager.Instance.SelectConfigById<PropConfig>(ConfigData.SHUFFLE_ID));
        Assert.Contains(LocalLanguage.Instance[TextId.FreeShuffle], game.Texts);
        game.TapText("Watch video");
        game.SkipVideo();
        game.Wait(1);
        Assert.Equal((PageName.AdFreeProp, board), (game.CurrentPage, game.Grid.ToString()));

        game.TapText("Watch video");
        game.WatchVideo();
        game.WaitForPage(PageName.GameMenu);
        game.WaitUntil(() => game.Grid.ToString() != board);
    }

    [Theory]
    [InlineData(PageName.AdFlyIconPanel)]
    [InlineData(PageName.AdFreeProp)]
    public void Without_a_video_an_offer_says_so_and_can_be_closed(string page)
    {
        using var game = TestGame.AtLevel(Level, new Settings { AdsEnabled = false });
        // The hint id is a bare id and not the PropConfig that the free prop page takes, so that
        // page logs its parameter error but stays usable. The icon's page logs no such error.
        game.Open(page, ConfigData.HINT_ID1);
        Assert.Equal(page == PageName.AdFreeProp, game.Log.Errors.Exists(line => line.Contains("UIAdFreeProp: Param wrong!")));

        game.TapText("Watch video");
        game.WaitUntil(() => game.Texts.Contains(ConfigData.CONNECTION_FAILED));
        game.Tap(page + "/Panel/Close");
        // The level was never entered, so closing the offer leads to the home page and not to the
        // board.
        game.WaitForPage(PageName.Home);
    }

    /// <summary>
    /// Starts at the shared level and enters the board. The default of 100 coins is the highest
    /// amount at which the icon still comes. The caller owns the game and must dispose it.
    /// </summary>
    private static TestGame Playing(int coins = 100)
    {
        var game = TestGame.AtLevel(Level, coins: coins);
        game.TapPlay();
        return game;
    }

    private static bool IsHinted(Cell cell) => cell.HintFind;

    /// <summary>
    /// Leaves the video running: the caller has to finish it with WatchVideo or SkipVideo.
    /// </summary>
    private static void AcceptIcon(TestGame game)
    {
        SwipeWrongly(game, 6);
        game.Tap(Icon);
        game.TapText("Watch video");
    }

    /// <summary>Swipes an answer backward, and leaves the icon time to fly in.</summary>
    private static void SwipeWrongly(TestGame game, int times)
    {
        // A reversed answer, such as TAC for CAT, uses letters that can be swiped on the board but
        // is normally no answer itself.
        var backward = string.Concat(game.SwipeableWords.MaxBy(word => word.Length)!.Reverse());
        // Counts from the present value, because a test may swipe wrongly several times in one
        // level.
        var expected = game.Board.continueWrongTimes + times;
        times.Times(() => game.Swipe(backward));
        game.Wait(1);
        // Fails at once if a swipe was not taken as wrong or the count was reset, so that a
        // missing icon is not blamed on the offer.
        Assert.Equal(expected, game.Board.continueWrongTimes);
    }
}
