/*
 * Checks where the business settings come from: the server's reply at start, the stored copy, or
 * the defaults. A loopback server plays the configuration service for a whole game, while the
 * tests of stored text and pay bands call PlayerTagOnLineData directly on an empty host.
 */
using Letterfall.Game.Services.Web;

namespace Letterfall.Tests.Game.Services;

public class BusinessSettingsTests
{
    private static PlayerTagOnLineData Kept => DataManager.Instance.playerTagOnLineData;

    /// <summary>
    /// The data may be an object or a string that holds JSON, and key case does not matter. Empty
    /// and malformed bands are skipped, and the unreadable installDays becomes 0.
    /// </summary>
    [Theory]
    [InlineData("""{"data":{"businesstags":"small:0,5;;odd;big:5,50","HIGHIAPTOCAMPAIGN":"level:9;installDays:x"}}""")]
    [InlineData("""{"data":"{\"BusinessTags\":\"small:0,5;big:5,50\",\"HighiapToCampaign\":\"level:9;installDays:x\"}"}""")]
    public void The_reply_at_start_replaces_the_settings(string reply)
    {
        using var server = new LoopbackServer(reply);
        using var game = TestGame.New(new Settings { ConfigUrl = server.Host });

        game.WaitForNetwork(() => Kept.GetHighiapToCampaighConfig() == (9, 0));

        Assert.Equal("appid=org.letterfall.game&ver=12310&platform=android", Assert.Single(server.Requests).Body);
        Assert.Equal(["small", "big"], PlayerTagOnLineData.userPayTags.Keys);
        // The reply does not name this setting, so its value stays.
        Assert.Equal((120, 7), Kept.GetCampaignToFreeConfig());
    }

    /// <summary>
    /// A reply is taken whole or not at all: in the last two rows the first band is valid, but a
    /// bad number or a repeated name after it discards everything.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"data":[1]}""")]
    [InlineData("""{"data":{"BusinessTags":null}}""")]
    [InlineData("""{"data":{"BusinessTags":"a:0,5;b:5,lots"}}""")]
    [InlineData("""{"data":{"BusinessTags":"a:0,5;a:5,9"}}""")]
    public void A_bad_reply_leaves_the_settings_and_the_pay_tags(string reply)
    {
        using var server = new LoopbackServer(reply);
        using var game = TestGame.New(new Settings { ConfigUrl = server.Host });

        game.WaitForNetwork(() => game.Log.Errors.Any(line => line.Contains("business settings")));

        Assert.Equal(new PlayerTagOnLineData().BusinessTags, Kept.BusinessTags);
        Assert.Equal("pay_superhuge", Kept.GetVipPlayerTag(30001));
    }

    /// <summary>
    /// A missing installDays gives 9999, while a null or unreadable record falls back to 70 and 3.
    /// </summary>
    [Theory]
    [InlineData("""{"highiapToCampaign":"level:5;installDays:1"}""", 5, 1)]
    [InlineData("""{"HighiapToCampaign":"level:5"}""", 5, 9999)]
    [InlineData("""{"HighiapToCampaign":null}""", 70, 3)]
    [InlineData("{broken", 70, 3)]
    public void Stored_settings_are_used_when_they_can_be_read(string stored, int level, int days)
    {
        using var host = TestHost.Empty();
        EnginePrefs.SetString("PlayerTagOnLineData", stored);

        Assert.Equal((level, days), PlayerTagOnLineData.Load().GetHighiapToCampaighConfig());
    }

    [Fact]
    public void A_band_includes_its_upper_bound_only()
    {
        using var host = TestHost.Empty();
        var settings = PlayerTagOnLineData.Load();

        // 1500 still belongs to the lower band and 1501 to the next. 0 lies in no band, so it gets
        // pay_low and a logged exception.
        Assert.Equal(["pay_low", "pay_mid", "pay_low"], new[] { 1500, 1501, 0 }.Select(settings.GetVipPlayerTag));
        Assert.Contains("Unknown VIPPlayer Level", Assert.Single(host.Log[LogLevel.Exception]));
        host.Log.Clear();
    }
}
