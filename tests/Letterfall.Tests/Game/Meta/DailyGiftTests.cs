/*
 * Checks when the daily gift is offered, what one claim gives, and how the table of gifts is read
 * and drawn from. Due prepares a game in which the gift is waiting, and IsOfferedAfterRestart
 * tells whether the page comes up by itself after a new start. The last claim's date and the
 * number of the next claim live in the preferences, so the tests steer the offer by writing them.
 * Two tests skip the pages and call the table directly.
 */
using Letterfall.Game.Meta.DailyGift;
using Letterfall.Game.Meta.Guides;

namespace Letterfall.Tests.Game.Meta;

public class DailyGiftTests
{
    private const string LastClaim = "LastSignTime";

    [Fact]
    public void One_gift_a_day_however_many_boxes_are_tapped()
    {
        using var game = Due();
        game.Tap("Gifts/Box0");
        game.Tap(TestHost.CenterOf(game.Find("Gifts/Box2")));
        game.ClaimReward();
        game.Wait(2);

        Assert.Equal(PageName.Home, game.CurrentPage);
        AssertHoldsOneGiftOfTheFirstDay();
        Assert.Equal(game.Clock.GetUtcNow().UtcDateTime.ToText("yyyy-MM-dd"), EnginePrefs.GetString(LastClaim));
        Assert.Equal(2, DailyGiftRecord.NextClaim);

        // Moves the clock to 23:59 UTC on the day of the claim; from 10:00, for example, that is
        // 13 hours and 59 minutes. Two minutes more cross midnight, and the next gift is due
        // although far less than 24 hours have passed since the claim.
        game.Clock.Advance(TimeSpan.FromMinutes(24 * 60 - 1) - game.Clock.GetUtcNow().TimeOfDay);
        Assert.False(IsOfferedAfterRestart(game));
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.True(IsOfferedAfterRestart(game));
    }

    [Fact]
    public void Neither_closing_the_page_nor_quitting_as_the_box_opens_costs_the_gift()
    {
        using var game = Due();
        game.Tap("DailyReward/Panel/Close");
        Assert.True(IsOfferedAfterRestart(game));

        // The restart comes without a claim on the reward page, so the gift must already be
        // granted and dated when the box is tapped.
        game.Tap("Gifts/Box1");
        Assert.False(IsOfferedAfterRestart(game));
        AssertHoldsOneGiftOfTheFirstDay();
    }

    [Theory]
    [InlineData(6, "2001-02-03", "", true)]
    [InlineData(5, "2001-02-03", "", false)]
    [InlineData(6, "2999-02-03", "", false)]
    [InlineData(6, "not a date", "", true)]
    [InlineData(6, "", "2999-02-03", false)]
    public void The_offer_follows_the_level_and_the_stored_date(int level, string date, string olderDate, bool offered)
    {
        using var game = TestGame.AtLevel(level);
        // The date is looked for in the preferences and, if it is empty there, in the player's
        // data under the same key, as the last row shows. A date in the future holds the gift
        // back, while one that cannot be read counts as no claim.
        EnginePrefs.SetString(LastClaim, date);
        DataManager.Instance.SetString(LastClaim, olderDate);
        Assert.Equal(offered, IsOfferedAfterRestart(game));
    }

    [Fact]
    public void It_waits_for_the_network_and_for_the_theme_tutorial()
    {
        using var game = Due();
        game.Reachability = Reachability.None;
        Assert.False(IsOfferedAfterRestart(game));

        // The network is back, so the second refusal can come only from the tutorial that is
        // waiting.
        game.Reachability = Reachability.LocalNetwork;
        GuideFlag.ThemeCanShow.Set();
        Assert.False(IsOfferedAfterRestart(game));
    }

    [Fact]
    public void A_day_without_rows_gives_nothing()
    {
        // Claim -4 has no rows in the table. The tap must still lead home, with the balance
        // unchanged and the error logged.
        using var game = Due(claim: -4);
        game.Tap("Gifts/Box0");
        game.Wait(2);

        Assert.Equal((PageName.Home, 200), (game.CurrentPage, DataManager.Player.GetBalance()));
        Assert.Contains(game.Log.Errors, line => line.Contains("DailyGiftConfig"));
    }

    [Fact]
    public void Every_claim_has_gifts_and_the_second_cycle_repeats()
    {
        using var game = TestGame.AtLevel(1);
        Assert.All(Enumerable.Range(1, 60), claim => Assert.NotNull(DailyGiftTable.Draw(DailyGiftTable.RowsFor(claim))));
        // Days run from 1 to 30 and then start over: claim 31 is day 1 again, now with reward type
        // 1, and so is claim 61. Distinct works within one claim, so the two equal pairs both stay
        // in the list.
        Assert.Equal(
            [(30, 0), (1, 1), (30, 1), (1, 1)],
            new[] { 30, 31, 60, 61 }
                .SelectMany(claim => DailyGiftTable.RowsFor(claim).Select(row => (row.days, row.Rewardtype)).Distinct()));
    }

    [Fact]
    public void Rows_win_in_proportion_to_their_weights()
    {
        using var host = TestHost.Empty();
        DailyGiftConfig[] rows = [new() { Probability = 0 }, new() { Probability = 1 }, new() { Probability = 3 }];
        var draws = Enumerable.Range(0, 4000).Select(_ => DailyGiftTable.Draw(rows)).ToList();

        Assert.DoesNotContain(draws, row => row is null || row == rows[0]);
        // One weight in four gives about 1000 of 4000 draws. The usual spread is about 27, so a
        // margin of 100 rarely fails by chance.
        Assert.InRange(draws.Count(row => row == rows[1]), 900, 1100);
    }

    /// <summary>
    /// Starts at level 6, the lowest that gets the offer, with no claim on record and the given
    /// number as the next claim.
    /// </summary>
    private static TestGame Due(int claim = 1) => new TestGame().StartAtLevel(6, adjust: _ =>
    {
        EnginePrefs.DeleteKey(LastClaim);
        EnginePrefs.SetInt("TotalRegister", claim);
    });

    /// <summary>
    /// Two seconds are allowed for the page to come up by itself. False means that some other page
    /// is showing by then.
    /// </summary>
    private static bool IsOfferedAfterRestart(TestGame game)
    {
        game.Restart();
        game.Wait(2);
        return game.CurrentPage == PageName.DailyReward;
    }

    /// <summary>
    /// Compares the props held with the first day's rows, less the 200 gold that a new player
    /// starts with. Exactly one kind may have grown, and by an amount that a row names for it, so
    /// gifts of two kinds would fail.
    /// </summary>
    private static void AssertHoldsOneGiftOfTheFirstDay()
    {
        var gifts = DailyGiftTable.RowsFor(1).Select(row => (row.prop, row.number)).ToList();
        var gained = gifts.Select(gift => gift.prop).Distinct()
            .Select(id => (id, count: DataManager.Player.GetPropCount(id) - (id == ConfigData.GOLD_ID ? 200 : 0)));
        Assert.Contains(Assert.Single(gained, prop => prop.count != 0), gifts);
    }
}
