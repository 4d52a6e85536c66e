/*
 * Checks the way from a word found during play to its meaning and back, with the network off.
 * FindAndTapAWord starts the level, swipes a word and taps it in the answer area; the tests differ
 * in whether a dictionary service is configured.
 */
namespace Letterfall.Tests.Game.Meta.Dictionary;

public sealed class FoundWordTests
{
    [Fact]
    public void Tapping_a_found_word_shows_its_meaning_even_offline_and_play_goes_on_afterwards()
    {
        using var game = TestGame.AtLevel(3);
        game.Reachability = Reachability.None;

        var word = FindAndTapAWord(game);
        game.WaitForPage(PageName.Dictionary);
        // The word in lower case is the heading and "1.(" begins the first sense, so an apology
        // for a missing word would not pass.
        game.WaitForNetwork(
            () => game.Texts.Exists(text => text.Contains($">{word.ToLowerInvariant()}<") && text.Contains(">1.(")));

        game.Tap(new Vector2(540, 120));
        game.WaitForPage(PageName.GameMenu);
        game.Swipe(game.SwipeableWords[0]);
        // Two words found means that the swipe after closing was accepted, so the page left play
        // working.
        game.WaitUntil(() => game.WordsShownAsFound.Count == 2);
    }

    [Fact]
    public void A_configured_service_is_not_asked_while_offline()
    {
        using var server = new LoopbackServer("{}");
        using var game = TestGame.AtLevel(3, new Settings { DictionaryHost = server.Host });
        game.Reachability = Reachability.None;

        FindAndTapAWord(game);

        // With a service configured, being offline leads to a tip and not to the dictionary, and
        // the server must have seen no request.
        game.WaitForPage(PageName.WindowTips);
        Assert.Empty(server.Requests);
    }

    private static string FindAndTapAWord(TestGame game)
    {
        game.TapPlay();
        var word = game.SwipeableWords[0];
        game.Swipe(word);
        // The word can be tapped in the answer area only once it is shown there as found, so the
        // tap has to wait for that.
        game.WaitUntil(() => game.WordsShownAsFound.Contains(word));
        game.Tap(game.AnswerArea.GetAnswerItem(word)!.Object);
        return word;
    }
}
