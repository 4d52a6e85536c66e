/*
 * Drives the settings page from the home page and from a level, checking the audio switches, the
 * entries on offer, the ways out and the links. Link targets come from the Settings object handed
 * to TestGame, and opened addresses are read back from OpenedLinks.
 */
namespace Letterfall.Tests.Game.Meta;

public class SettingsTests
{
    /// <summary>
    /// The two rows swap the roles, so a switch that also turned the other would be caught either
    /// way round.
    /// </summary>
    [Theory]
    [InlineData("MusicBtn", "SoundBtn")]
    [InlineData("SoundBtn", "MusicBtn")]
    public void A_switch_turns_only_itself_and_is_remembered(string tapped, string other)
    {
        using var game = TestGame.AtLevel(3);
        game.Tap("Top/Setting");
        game.Tap(tapped);
        Assert.True(game.IsShown($"{tapped}/Off") && !game.IsShown($"{tapped}/On"));

        game.Restart();
        game.Tap("Top/Setting");
        game.WaitForPage(PageName.Settings);
        Assert.True(game.IsShown($"{tapped}/Off") && game.IsShown($"{other}/On"));
        // Checks the audio manager as well as the picture on the button: after tapping MusicBtn,
        // music must be off and sound on.
        Assert.Equal(tapped != "MusicBtn", AudioManager.Instance.MusicSwitch);
        Assert.Equal(tapped != "SoundBtn", AudioManager.Instance.SoundSwitch);

        game.Tap(tapped);
        Assert.True(game.IsShown($"{tapped}/On") && !game.IsShown($"{tapped}/Off"));
    }

    [Fact]
    public void As_shipped_it_offers_nothing_that_leads_nowhere()
    {
        using var game = TestGame.AtLevel(3);
        game.Tap("Top/Setting");
        game.WaitForPage(PageName.Settings);
        // IsShown serves as the predicate, so the check fails if any of the named entries is
        // visible under the default settings.
        Assert.DoesNotContain(["GoToLogin", "TalkToUs", "Restore", "PrivacyPolicy", "ManageMyData"], game.IsShown);
        Assert.Contains("Version 1.2.3", game.Texts);

        // Tapping the edition text must leave the page open, whereas the tap near the corner of
        // the screen closes it.
        game.Tap(TestHost.CenterOf(game.Find("Edition")));
        game.WaitForPage(PageName.Settings);

        game.Tap(new Vector2(40, 40));
        game.WaitForPage(PageName.Home);
    }

    [Fact]
    public void From_a_level_it_leads_home()
    {
        using var game = TestGame.AtLevel(3);
        game.TapPlay();
        game.Tap("Panel/Top/Setting");
        game.TapText("Home");
        game.WaitForPage(PageName.Home);

        // A count of one proves that the level and the settings page are closed and not just
        // hidden beneath the home page.
        Assert.Equal(1, PageManager.Instance.ActivePageCount());
    }

    /// <summary>
    /// The subject is joined with a question mark when the address has no query yet, and with an
    /// ampersand when it already has one.
    /// </summary>
    [Theory]
    [InlineData("mailto:help@example.org", "mailto:help@example.org?subject=Letterfall_Andorid_1.2.3")]
    [InlineData("mailto:help@example.org?body=Hi", "mailto:help@example.org?body=Hi&subject=Letterfall_Andorid_1.2.3")]
    public void Links_open_their_addresses(string mailTo, string mail)
    {
        var settings = new Settings
        {
            MailTo = mailTo,
            PrivacyPolicyUrl = "https://example.org/privacy",
            TermsOfServiceUrl = "https://example.org/terms",
        };
        using var game = TestGame.AtLevel(3, settings);
        game.Tap("Top/Setting");
        game.TapText("Talk to us");
        game.TapText("Privacy policy");
        game.TapText("Terms of service");

        // Order matters in this comparison, so the links must open in the order of the taps.
        Assert.Equal([mail, settings.PrivacyPolicyUrl, settings.TermsOfServiceUrl], game.OpenedLinks);
    }
}
