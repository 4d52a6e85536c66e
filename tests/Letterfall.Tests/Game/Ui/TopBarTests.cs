/*
 * Checks the bar and the messages that lie over the pages: the coin counter, coins in flight, the
 * buttons of each full page, and toasts. Each test starts its own game, changes a balance or opens
 * something through the managers, then advances the clock and compares what is shown. The starting
 * balance is 200.
 */
namespace Letterfall.Tests.Game.Ui;

public class TopBarTests
{
    /// <summary>
    /// A change of 62 over 31 frames moves 2 a frame, so 202 comes first; a change of 1 is complete
    /// at once. The first step shows before any frame is stepped, hence frames - 1 below.
    /// </summary>
    [Theory]
    [InlineData(62, "202", 31)]
    [InlineData(-62, "198", 31)]
    [InlineData(1, "201", 1)]
    public void The_coin_counter_counts_to_a_new_balance_in_half_a_second(int change, string first, int frames)
    {
        using var game = TestGame.New();
        game.WaitForPage(PageName.Home);

        DataManager.Player.SetProp(ConfigData.GOLD_ID, 200 + change);
        Assert.Equal(first, game.CoinsShown);
        game.Step(frames - 1);
        Assert.Equal($"{200 + change}", game.CoinsShown);
    }

    [Theory]
    [InlineData(0.5, 200)]
    [InlineData(1.1, 250)]
    public void Flying_coins_are_credited_once_whenever_the_game_is_closed(double seconds, int balanceThen)
    {
        using var game = TestGame.New();

        PageManager.Instance.FlyGold(Vector3.Zero, 50, PropFrom.ExtraWord, isLocalPosition: true);
        game.Wait(seconds);
        Assert.Equal(balanceThen, DataManager.Player.GetBalance());

        // At 0.5 seconds the 50 coins are still in flight and at 1.1 they have landed. Either way
        // the restarted game must show 250, neither losing them nor paying twice.
        game.Restart();
        game.Wait(2);
        Assert.Equal("250", game.CoinsShown);
    }

    [Fact]
    public void Each_full_page_shows_its_own_buttons_and_the_others_take_no_taps()
    {
        using var game = TestGame.New();
        string[] buttons = ["Top/Setting", "Top/Back", "Top/Map", "Top/Cash/Icon"];
        game.WaitForPage(PageName.Home);
        var bar = game.Find("MainUI");

        Assert.Equal(["Top/Setting", "Top/Cash/Icon"], Usable());
        game.Open(PageName.Themes);
        Assert.Equal(["Top/Back"], Usable());

        List<string> Usable()
        {
            game.Wait(0.5);
            Assert.All(buttons, path => Assert.Equal(game.IsShown(path), game.CanTap(bar.Find(path))));
            return [.. buttons.Where(game.IsShown)];
        }
    }

    [Fact]
    public void A_second_toast_replaces_the_first_and_gets_its_full_time()
    {
        using var game = TestGame.New();

        PageManager.Instance.ShowToast(TextId.NothingToReveal);
        game.Wait(1);
        PageManager.Instance.ShowToast(TextId.ExtraWordRepeated, "CORAL");
        game.Wait(1.3);
        // This is 2.3 seconds after the first toast but 1.3 after the second. The first toast's
        // timer must not hide its successor.
        Assert.Contains("You already found CORAL", game.Texts);

        game.Wait(0.6);
        Assert.DoesNotContain("You already found CORAL", game.Texts);
    }
}
