/*
 * Plays levels through the test game and checks what a tap on a prop button costs, when a discount
 * or a video offer applies, and which buttons a new player sees. Most tests start from Playing,
 * which opens level 27 with 200 coins, then tap buttons and compare the player data with the label
 * texts that Badges reads. Player is fetched from DataManager at each use, so it stays current
 * when a test quits and starts the game again.
 */
using Letterfall.Game.Game.Levels;
using Letterfall.Game.Game.Props;
using Letterfall.Game.Meta.Guides;

namespace Letterfall.Tests.Game.Props;

public sealed class PropButtonTests
{
    private const int Hint = ConfigData.HINT_ID1;
    private const int Shuffle = ConfigData.SHUFFLE_ID;
    private const int Reveal = ConfigData.HINT_ID2;
    /// <summary>
    /// Added like a prop, but it acts on the Hint button: it lowers that price for a time instead
    /// of adding hints.
    /// </summary>
    private const int HintDiscount = 10007;

    private static PlayerData Player => DataManager.Player;

    [Theory]
    [InlineData(Hint, 40)]
    [InlineData(Shuffle, 30)]
    [InlineData(Reveal, 120)]
    public void A_use_takes_from_stock_first_and_then_costs_the_price_shown(int prop, int price)
    {
        using var game = Playing();
        List<(int, int)> announced = [];
        // The second value is the coins paid, so a use from stock is announced as 0 and a bought
        // hint as 40.
        EventDispatcher.AddEventListener<int, int>(EventKey.E_UseProp, (id, coins) => announced.Add((id, coins)));
        Player.AddProp(prop, 1, PropFrom.Item);
        Assert.Equal(["1"], Badges(game, prop));

        game.TapProp(prop);
        Assert.Equal([price.ToText()], Badges(game, prop));
        Assert.Equal(200, Player.GetBalance());

        // Taps during a reveal are ignored, so the first use gets a second to finish before the
        // next one.
        game.Wait(1);
        game.TapProp(prop);
        Assert.Equal(200 - price, Player.GetBalance());
        Assert.Equal([(prop, 0), (prop, price)], announced);
    }

    [Fact]
    public void A_free_use_takes_neither_stock_nor_coins()
    {
        using var game = Playing();
        Player.AddProp(Hint, 2, PropFrom.Item);
        game.Board.UseProp(Hint, isFree: true, isAdFlyIcon: false);
        game.Wait(1);

        // One marked tile shows that the hint really took effect, although stock and coins stay as
        // they were.
        Assert.Single(game.Grid.Tiles, cell => cell.HintFind);
        Assert.Equal((2, 200), (Player.GetPropCount(Hint), Player.GetBalance()));
    }

    [Theory]
    [InlineData(true, PageName.WatchAds)]
    [InlineData(false, PageName.GameMenu)]
    public void With_too_few_coins_a_video_is_offered_when_there_is_one(bool ads, string page)
    {
        // 39 coins are one short of the hint's price of 40.
        using var game = TestGame.AtLevel(27, new Settings { AdsEnabled = ads }, coins: 39);
        game.TapPlay();
        Assert.Equal(ads, game.IsShown("Root/RewardVideo"));
        game.TapProp(Hint);
        game.Wait(1);

        Assert.Equal(page, game.CurrentPage);
        Assert.Equal(39, Player.GetBalance());
        Assert.DoesNotContain(game.Grid.Tiles, cell => cell.HintFind);
    }

    [Theory]
    [InlineData(Shuffle, true)]
    [InlineData(Reveal, false)]
    public void A_use_that_changes_nothing_costs_nothing(int prop, bool actionResult)
    {
        using var game = Playing();
        var uses = 0;
        // The action counts its calls and returns actionResult, since the incremented count is
        // above zero each time. The item is used once without stock and once with one in stock, so
        // both ways of paying must stay untouched: 2 calls, 1 prop left, 200 coins.
        using var idle = new UiPropItem(game.GameMenu, game.Find("Props/Root"), prop, () => ++uses > 0 && actionResult, null);
        idle.UseProp(isFreeProp: false, isAdFlyIcon: false);
        Player.AddProp(prop, 1, PropFrom.Item);
        idle.UseProp(isFreeProp: false, isAdFlyIcon: false);

        Assert.Equal((2, 1, 200), (uses, Player.GetPropCount(prop), Player.GetBalance()));
    }

    [Fact]
    public void A_click_does_nothing_with_two_fingers_down_or_during_a_reveal()
    {
        // 500 coins could pay for several reveals at 120, so a balance of 380 proves that the
        // second tap was ignored and not merely too expensive.
        using var game = Playing(coins: 500);
        game.Run.Input.TouchCount = 2;
        game.TapProp(Hint);
        Assert.Equal(0, LevelData.AnalyzeData.UseHint1Count);

        game.Run.Input.TouchCount = 0;
        game.TapProp(Reveal);
        game.TapProp(Reveal);
        Assert.Equal(380, Player.GetBalance());
    }

    [Fact]
    public void A_discount_halves_the_price_grows_by_more_periods_and_runs_out_across_a_restart()
    {
        using var game = Playing();
        Player.AddProp(HintDiscount, 1, PropFrom.Item);
        // Half of 40 is 20. The remaining time is the last label, which the range leaves out.
        Assert.Equal(["50", "%", "20"], Badges(game, Hint)[..3]);
        Player.AddProp(HintDiscount, 2, PropFrom.Item);
        // One period and two more make three of 30 minutes, so the countdown starts again from 90;
        // the range allows for a second that has already passed.
        Assert.InRange(Badges(game, Hint)[^1], "01:29:59", "01:30:00");
        Assert.Equal(0, Player.GetPropCount(HintDiscount));
        game.TapProp(Hint);
        Assert.Equal(180, Player.GetBalance());

        game.Quit();
        // The clock moves while the game is closed and leaves about 15 seconds of the 90 minutes,
        // which the later wait uses up.
        game.Clock.Advance(TimeSpan.FromSeconds(90 * 60 - 15));
        game.Start();
        game.TapPlay();
        Assert.Contains("20", Badges(game, Hint));
        game.Wait(15);
        Assert.Equal(["40"], Badges(game, Hint));
        game.TapProp(Hint);
        // 200 less the halved 20 and then the full 40 leaves 140.
        Assert.Equal(140, Player.GetBalance());
    }

    [Fact]
    public void A_discount_waits_until_the_stock_is_used_up()
    {
        using var game = Playing();
        Player.AddProp(Hint, 1, PropFrom.Item);
        Player.AddProp(HintDiscount, 1, PropFrom.Item);
        // Had the period started on receipt, two of its 30 minutes would be gone by the time the
        // stock is used.
        game.GoAway(TimeSpan.FromMinutes(2));
        Assert.Equal(["1"], Badges(game, Hint));

        game.TapProp(Hint);
        Assert.InRange(Badges(game, Hint)[^1], "00:29:59", "00:30:00");
    }

    [Fact]
    public void A_damaged_discount_record_leaves_the_full_price()
    {
        // Playing is not used here, because the damaged record has to be stored before the level
        // is opened.
        using var game = TestGame.AtLevel(27);
        Player.SetDynamicData(HintDiscount, new DiscountLocalData(HintDiscount, 1) { BeginTime = "soon" });
        game.TapPlay();
        game.TapProp(Hint);

        Assert.Equal(160, Player.GetBalance());
        Assert.Contains(game.Log.Errors, line => line.Contains("discount"));
    }

    [Theory]
    [InlineData(2, new int[0])]
    [InlineData(4, new[] { Hint })]
    [InlineData(7, new[] { Hint, Shuffle })]
    [InlineData(9, new[] { Hint, Shuffle, Reveal })]
    public void A_new_player_gets_the_props_one_by_one(int level, int[] shown)
    {
        using var game = TestGame.AtLevel(level);
        // The flags are set in each row before play starts, so only the level decides which
        // buttons show.
        Array.ForEach([GuideFlag.LevelsActive, GuideFlag.Spyglass, GuideFlag.Shuffle, GuideFlag.Hint], flag => flag.Set());
        game.TapPlay();

        Assert.Equal(shown, new[] { Hint, Shuffle, Reveal }.Where(id => game.IsShown($"Root/{id}")));
    }

    [Fact]
    public void The_television_pays_for_a_watched_video_only()
    {
        using var game = Playing();
        game.Tap("Root/RewardVideo");
        game.SkipVideo();
        game.WaitForAds();
        Assert.Equal(PageName.GameMenu, game.CurrentPage);

        game.Tap("Root/RewardVideo");
        game.WatchVideo();
        game.ClaimReward();
        // The skipped video added nothing, so the 200 coins grow by 50 once.
        game.WaitUntil(() => game.CoinsShown == "250");
    }

    [Theory]
    [InlineData(Shuffle, Shuffle)]
    [InlineData(HintDiscount, Hint)]
    [InlineData(Reveal, Reveal)]
    public void A_flown_prop_is_credited_as_it_lands_on_its_button(int prop, int button)
    {
        using var game = Playing();
        // The spare hint holds a flown discount back, so it stays counted as 2 instead of starting
        // and dropping to 0.
        Player.AddProp(Hint, 1, PropFrom.Item);
        PageManager.Instance.FlyProp(Vector3.Zero, prop, 2, PropFrom.Item, isLocalPosition: true);
        // The flying icon is the newest child, so it is taken before anything else can be added.
        var icon = PageManager.Instance.Object.Children[^1];
        game.Wait(0.75);
        // The icon has nearly reached its button, yet nothing is credited until the flight ends.
        Assert.InRange(Vector2.Distance(TestHost.CenterOf(icon), TestHost.CenterOf(game.Find($"Root/{button}"))), 0, 20);
        Assert.Equal(0, Player.GetPropCount(prop));

        game.WaitUntil(() => icon.IsDestroyed);
        Assert.Equal(2, Player.GetPropCount(prop));
    }

    private static TestGame Playing(int coins = 200)
    {
        var game = TestGame.AtLevel(27, coins: coins);
        game.TapPlay();
        return game;
    }

    /// <summary>
    /// Labels that are not running are skipped, so the list holds just what the button shows at
    /// that moment, in tree order.
    /// </summary>
    private static List<string> Badges(TestGame game, int prop) =>
        [.. game.Find($"Root/{prop}").GetAllInChildren<Label>().Where(label => label.IsRunning).Select(label => label.Text)];
}
