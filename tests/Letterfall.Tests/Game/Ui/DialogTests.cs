/*
 * Checks the short notices of Toast, the icon dialog and the offline check, on a fresh game at its
 * home page. Notices come and go with time, so the tests wait a little before reading the nodes.
 */
namespace Letterfall.Tests.Game.Ui;

public class DialogTests
{
    /// <summary>
    /// A new notice is dropped if it equals the one shown or the next in line. In ABCC, A is shown
    /// and B is next, so the second C is not recognised and C appears twice.
    /// </summary>
    [Theory]
    [InlineData("AAA", "A")]
    [InlineData("ABA", "AB")]
    [InlineData("ABBC", "ABC")]
    [InlineData("ABCC", "ABCC")]
    public void Notices_queue_up_without_repeating_the_one_shown_or_next(string asked, string expected)
    {
        using var game = TestGame.New();
        var shown = "";

        foreach (var letter in asked)
        {
            Toast.instance.ShowMessage($"{letter}", 1, ToastPositionEnum.low, 60);
        }

        // The first look comes half a second in, then one every 2 seconds until no message is
        // left. The step has to meet each notice once, since a shorter one could read the same
        // letter twice.
        for (game.Wait(0.5); game.TryFind("Toast/Message") is { } message; game.Wait(2))
        {
            shown += message.Get<Label>().Text;
        }

        Assert.Equal(expected, shown);
    }

    [Fact]
    public void The_longest_notice_fits_its_strip_and_the_screen()
    {
        using var game = TestGame.New();

        Toast.ShowConnectionFailed();
        game.Wait(0.5);

        var strip = game.Find("Toast/Background");
        // The strip follows its text with 30 units to spare, so a longer translation widens it;
        // the upper limit below keeps it on the screen.
        Assert.Equal(game.Find("Toast/Message").Get<Label>().PreferredWidth + 30, strip.Width);
        Assert.InRange(strip.WorldRect.Width, 700, 1000);
        Assert.Equal(Screen.Height / 5f, TestHost.CenterOf(strip).Y, 0.1);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("breakIce", true)]
    public void The_icon_dialog_shows_its_dictionary_and_calls_back_at_the_click(string tag, bool leavesGift)
    {
        using var game = TestGame.New();
        var answers = new List<bool>();
        // The title is a number and is shown as text, and the unknown icon name does not keep the
        // dialog from working.
        game.Open(PageName.WindowTips, new Dictionary<string, object?>
        {
            ["title"] = 42,
            ["btnText"] = "Fine",
            ["iconStr"] = "NoSuchIcon",
            ["tipsFrom"] = tag,
            ["callBack"] = (Action<PageBase, bool>)((_, answer) => answers.Add(answer)),
        });
        Assert.Contains("42", game.Texts);

        game.TapText("Fine");
        // Checked before any waiting: the callback runs with the click, not when the page has
        // closed.
        Assert.Equal([true], answers);

        game.WaitForPage(PageName.Home);
        Assert.Equal(leavesGift, game.IsShown("Top/GiftTip"));
    }

    [Fact]
    public void The_network_check_tells_an_offline_player_why_not()
    {
        using var game = TestGame.New();
        // The same call succeeds while online, so the refusal below comes from the lost connection
        // alone.
        Assert.True(CommonMethod.CheckNetWorkAvailableAndPopTips());

        game.Reachability = Reachability.None;
        Assert.False(CommonMethod.CheckNetWorkAvailableAndPopTips());

        game.WaitForPage(PageName.WindowTips);
        Assert.Contains(LocalLanguage.Instance[TextId.NoNetwork], game.Texts);
    }
}
