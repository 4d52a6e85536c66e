/*
 * Checks the reward for players who return after days away: which one is due, what restarts the
 * count of days, and how it is claimed. Due asks the manager afresh at each use, so it reflects
 * the level, clock and claims of that moment. ComeBackAfter simulates an absence across a full
 * restart, while the first test uses GoAway on a running game.
 */
using Letterfall.Game.Meta.ComeBack;

namespace Letterfall.Tests.Game.Meta;

public class ComeBackTests
{
    private static ReturnRewardConfig? Due => ReturnRewardManager.Instance.GetCanReceiveConfig();

    [Theory]
    [InlineData(11, 14, 1)]
    [InlineData(11, 13.9, 2)]
    [InlineData(10, 14, 3)]
    [InlineData(11, 2.9, null)]
    [InlineData(6, 14, null)]
    public void The_reward_follows_the_level_and_the_time_away(int level, double days, int? id)
    {
        // At level 11, 14 days earn reward 1 and 13.9 days only reward 2, while level 10 gets
        // reward 3 even after 14 days. Less than three days, or level 6, earns nothing.
        using var game = TestGame.AtLevel(level);
        game.GoAway(TimeSpan.FromDays(days));
        Assert.Equal(id, Due?.Id);
        // 259200 seconds are three days, the shortest absence that counts; at level 6 the answer
        // is 0.
        Assert.Equal(level > 6 ? 259200 : 0, ReturnRewardManager.Instance.GetLeastReceiveTime());
    }

    [Fact]
    public void A_visit_to_the_home_page_starts_the_time_away_afresh()
    {
        using var game = TestGame.AtLevel(11);
        // The daily gift is not offered offline, so its page cannot take the place of the home
        // page that ComeBackAfter waits for.
        game.Reachability = Reachability.None;
        ComeBackAfter(game, days: 2);
        ComeBackAfter(game, days: 2);
        // Two absences of two days do not add up to four, because the home page was visited
        // between them.
        Assert.Null(Due);

        ComeBackAfter(game, days: 3);
        Assert.Equal(3, Due?.Id);
    }

    [Fact]
    public void The_box_leads_to_the_claim_and_a_once_only_reward_does_not_return()
    {
        using var game = TestGame.AtLevel(11);
        game.Reachability = Reachability.None;
        ComeBackAfter(game, days: 15);
        game.Open(PageName.RewardBox, Due);
        game.Tap("Stand/Box");
        game.WaitForPage(PageName.GetReturnReward);
        Assert.Equal(["+200", "+2", "+1"], game.Texts.Where(text => text.StartsWith('+')));

        game.TapText("Claim");
        ComeBackAfter(game, days: 0);
        int[] props = [ConfigData.GOLD_ID, ConfigData.HINT_ID1, ConfigData.HINT_ID2];
        // The gold is the 200 held at the start plus the 200 claimed. It is read after a restart,
        // so the claim must have been saved.
        Assert.Equal([400, 2, 1], props.Select(DataManager.Player.GetPropCount));
        Assert.Null(Due);

        ComeBackAfter(game, days: 15);
        // The same 15 days now lead to reward 2, since reward 1 can be had only once.
        Assert.Equal(2, Due?.Id);
    }

    [Fact]
    public void The_claim_page_without_a_reward_gives_nothing()
    {
        using var game = TestGame.AtLevel(11);
        game.Open(PageName.GetReturnReward);
        game.TapText("Claim");
        game.WaitForPage(PageName.Home);

        Assert.Contains("UIGetReturnReward: pageParam is null!", game.Log.Errors);
        Assert.Equal(200, DataManager.Player.GetBalance());
    }

    /// <summary>
    /// The clock moves between Quit and Start, so the time away must be worked out from what was
    /// saved. Returning means reaching the home page, which also starts the next absence.
    /// </summary>
    private static void ComeBackAfter(TestGame game, int days)
    {
        game.Wait(1);
        game.Quit();
        game.Clock.Advance(TimeSpan.FromDays(days));
        game.Start();
        game.WaitForPage(PageName.Home);
    }
}
