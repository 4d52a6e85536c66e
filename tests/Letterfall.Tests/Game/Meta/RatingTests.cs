/*
 * Checks the rating page: how taps light the stars, when rating opens the store, and what closing
 * it leaves behind. Asked prepares the flags and the store host and opens the page directly.
 */
using Letterfall.Game.Meta.Guides;

namespace Letterfall.Tests.Game.Meta;

public class RatingTests
{
    /// <summary>
    /// Stars count from zero, so tapping star 3 lights four and star 2 lights three, one short of
    /// the store. Untouched, all five are lit, and a later tap replaces an earlier one.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 5, true)]
    [InlineData(new[] { 0, 3 }, 4, true)]
    [InlineData(new[] { 2 }, 3, false)]
    public void Four_stars_or_more_lead_to_the_store(int[] taps, int lit, bool toStore)
    {
        using var game = Asked("https://store.example");
        Array.ForEach(taps, star => game.Tap($"Star{star}"));
        game.Wait(0.5);
        Assert.Equal(Enumerable.Range(0, lit), Enumerable.Range(0, 5).Where(star => game.IsShown($"Star{star}/Light")));

        game.TapText("Rate");
        game.WaitForPage(PageName.Home);
        Assert.Equal(toStore ? ["https://store.example/store/apps/details?id=org.letterfall.game"] : [], game.OpenedLinks);
        Assert.Equal(toStore, GuideFlag.RateGotoStore.IsSet);
    }

    [Fact]
    public void Without_a_store_it_says_so_and_can_be_dismissed()
    {
        using var game = Asked(storeHost: "");
        Assert.Contains(game.Texts, text => text.Contains("no store page"));

        game.Tap("Rate/Panel/Close");
        game.WaitForPage(PageName.Home);
        // RateShow was set by Asked, so closing must clear it without recording a store visit.
        Assert.False(GuideFlag.RateShow.IsSet || GuideFlag.RateGotoStore.IsSet);
    }

    private static TestGame Asked(string storeHost)
    {
        var game = TestGame.AtLevel(21, new Settings { StoreHost = storeHost });
        // Cleared first, so finding it set later can only come from the test's own actions.
        GuideFlag.RateGotoStore.Clear();
        GuideFlag.RateShow.Set();
        game.Open(PageName.Rate);
        return game;
    }
}
