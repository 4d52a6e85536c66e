/*
 * Checks the dictionary page against a local server, from the request it sends to the text,
 * notices and log lines that come of the reply. Serve must come before Open or LookUp, because
 * Open copies the server's host into the settings before the game starts. LookUp waits until
 * loading is over, whereas Open returns at once for tests that act while a request is pending.
 * Those tests hold the reply back with mayReply, which the server's handler waits on. The race
 * between reply and time-out has a game of its own, with a message handler in place of the server.
 */
using System.Net;
using Letterfall.Game.Meta.Dictionary;

namespace Letterfall.Tests.Game.Meta.Dictionary;

public sealed class DictionaryPageTests : IDisposable
{
    private const string Card = "Dictionary/Panel/BG_Max";
    private const string Loading = "Image_Loading";
    private const string Unknown = "UnkuownWord";
    private const string Error = "Text_Error_Des";
    /// <summary>
    /// A reply with traps in it: a similar word without definitions comes first, and the wanted one
    /// has its key in capitals. The two senses have different sources but must be numbered in one
    /// run.
    /// </summary>
    private const string Cat = """
        {"code":0,"data":[{"word":"cats"},{"WORD":"cat","def":[
            {"src":"a","txt":"A félid.","pos":{"name":"noun"}},{"src":"b","txt":"To hoist an anchor.","pos":{"name":"verb"}}]}]}
        """;

    private readonly TestGame game = new();
    /// <summary>
    /// Open from the start, so replies go out at once unless a test resets it.
    /// </summary>
    private readonly ManualResetEventSlim mayReply = new(initialState: true);
    private LoopbackServer? server;

    /// <summary>
    /// One label for each word looked up, in the order of the words.
    /// </summary>
    private List<Label> Entries => game.Find(Card).GetAllInChildren<Label>().FindAll(label => label.Object.Name == "Text_Des_1");

    /// <summary>
    /// The notices now visible, in the fixed order loading, unknown, error. An empty array means
    /// that the page has settled on an entry.
    /// </summary>
    private string[] Notices => Array.FindAll([Loading, Unknown, Error], name => game.Find(Card).Find(name).Active);

    public void Dispose()
    {
        // Comes first because a handler may still be waiting for the gate; it must be let go
        // before its server is disposed.
        mayReply.Set();
        server?.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_configured_service_gets_the_form_and_its_senses_are_numbered()
    {
        Serve(Cat);
        LookUp("CAT");

        var request = Assert.Single(server!.Requests);
        Assert.Equal(("POST", "/api/dictionary/searchvs", "word=CAT"), (request.Method, request.Target, request.Body));
        Assert.Equal("application/x-www-form-urlencoded;charset=utf8", request.Headers["Content-Type"]);
        Assert.Contains("CAT", game.Texts);
        Assert.Empty(Notices);
        Assert.Equal(
            "<size=20> </size>\n<size=80>cat</size>\n"
            + "<size=24> </size>\n<size=41>1.(noun)A félid.</size>\n"
            + "<size=24> </size>\n<size=41>2.(verb)To hoist an anchor.</size>\n"
            + "<size=30> </size>\n<size=30><color=#4F4D55D1>powered by Wordnik\n</color></size>",
            Assert.Single(Entries).Text);

        // Longer than the thirty-second time-out, which must no longer close the page once a reply
        // has arrived.
        game.Wait(31);
        Assert.Equal(PageName.Dictionary, game.CurrentPage);
    }

    [Fact]
    public void Each_word_gets_a_panel_to_drag_to_and_one_that_the_reply_lacks_gets_an_apology()
    {
        Serve(Cat);
        LookUp("R&D=É+", "CAT");

        // The characters &, = and + have a meaning in a form, so they come back unchanged only if
        // the page escapes them.
        Assert.Equal("R&D=É+,CAT", server!.Requests[0].Field("word"));
        // The reply has no such word, so the panel shows it in lower case above the apology. The &
        // is escaped because the label reads its text as markup.
        Assert.Equal(
            "<size=60> </size>\n<size=60>r&amp;d=é+</size>\n<size=24> </size>\n"
            + "<size=41>Sorry, the explanation of this word hasn't been included in the dictionary.</size>\n"
            + "<size=30> </size>\n<size=45><color=#4F4D55D1>powered by Wordnik\n</color></size>",
            Entries[0].Text);
        Assert.Contains("A félid.", Entries[1].Text);

        // Dragging 800 units to the left brings the second word's panel to the middle, at X 540.
        game.Drag(new Vector2(900, 900), new Vector2(100, 900));
        game.Wait(1);
        Assert.Equal(540, TestHost.CenterOf(Entries[1].Object).X, tolerance: 1);
    }

    [Theory]
    [InlineData("<html>", 200, Unknown, "")]
    [InlineData("", 200, Unknown, "")]
    [InlineData("""{"code":0}""", 200, Unknown, "")]
    [InlineData("""{"data":[null,{"word":"cat"}]}""", 200, Unknown, "")]
    [InlineData("""{"data":[{"word":"cat","def":[null]}]}""", 200, Unknown, "")]
    [InlineData("""{"data":[{"word":"cat","def":[{"txt":"A pet.","pos":{}}]}]}""", 200, Unknown, "")]
    [InlineData(Cat, 404, Error, "NotFound")]
    [InlineData(Cat, 202, Error, "Accepted")]
    public void A_reply_that_cannot_be_used_shows_one_notice_and_is_logged(string body, int status, string notice, string detail)
    {
        // Two kinds of failure are told apart. A reply with status 200 but no usable sense shows
        // the unknown-word notice without text; another status shows the error notice with its
        // name, even for 202 and a body that would parse.
        Serve(body, status);
        LookUp("CAT");

        Assert.Equal([notice], Notices);
        Assert.Equal(detail, Entries[0].Text);
        Assert.Contains(game.Log[LogLevel.Warning], line => line.Contains("dictionary"));
    }

    [Fact]
    public void A_service_that_cannot_be_reached_shows_the_error_notice()
    {
        server = LoopbackServer.Refusing();
        LookUp("CAT");

        Assert.Equal([Error], Notices);
        Assert.Contains("refused", Entries[0].Text);
    }

    [Fact]
    public void Tags_in_a_reply_are_shown_as_text()
    {
        Serve("""{"data":[{"word":"cat","def":[{"txt":"</size><size=400>Big","pos":{"name":"<color=#FF0000>"}}]}]}""");
        LookUp("CAT");

        // Escaping the opening bracket is enough to keep a tag from working, so the closing one
        // stays as it is.
        Assert.Contains("<size=41>1.(&lt;color=#FF0000>)&lt;/size>&lt;size=400>Big</size>", Entries[0].Text);
    }

    [Fact]
    public void A_long_entry_stays_on_the_screen_and_scrolls_to_its_end()
    {
        // Twenty senses make the text more than 500 units longer than its panel, so there is
        // something to scroll.
        var senses = string.Join(',', Enumerable.Repeat("""{"txt":"A pet.","pos":{"name":"noun"}}""", 20));
        Serve($$"""{"data":[{"word":"cat","def":[{{senses}}]}]}""");
        LookUp("CAT");
        var (text, panel) = (Entries[0].Object, game.Find("Img_Violet_Bg"));
        Assert.True(game.CanTap(game.Find(Card + "/Close")));
        Assert.True(text.WorldRect.Min.Y < panel.WorldRect.Min.Y - 500);

        game.Run.Input.Wheel(TestHost.CenterOf(panel), -20);
        game.Wait(2);

        // After scrolling, the end of the text lies inside the panel, at most 40 units from its
        // edge.
        Assert.InRange(text.WorldRect.Min.Y - panel.WorldRect.Min.Y, 0, 40);
    }

    [Fact]
    public void Without_a_reply_the_page_closes_after_thirty_seconds()
    {
        Serve(Cat);
        // The gate closes before the page opens, since opening sends the request. LookUp would not
        // do here, as it waits for loading to end.
        mayReply.Reset();
        Open("CAT");

        game.Wait(29);
        Assert.Equal([Loading], Notices);

        game.Wait(1.5);
        Assert.Equal(PageName.Home, game.CurrentPage);
        Assert.False(game.IsInputLocked);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_time_out_while_the_page_is_closing_does_not_close_it_again()
    {
        Serve(Cat);
        mayReply.Reset();
        Open("CAT");

        game.Tap(Card + "/Close");
        // The time-out falls due while the page is still closing, and a second close would show up
        // as an error in the log.
        game.Clock.Advance(TimeSpan.FromSeconds(30));
        game.WaitForPage(PageName.Home);

        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_reply_after_the_page_has_closed_does_not_reach_the_next_one()
    {
        Serve(Cat);
        mayReply.Reset();
        Open("CAT");
        // The first request must have reached the server before the page closes; otherwise there
        // might be no late reply to test.
        game.WaitForNetwork(() => server!.Requests.Count == 1);
        game.Tap(Card + "/Close");
        game.WaitForPage(PageName.Home);

        // The server answers in turn, so the late reply is sent before the second.
        game.Open(PageName.Dictionary, new List<string> { "DOG" });
        mayReply.Set();
        game.WaitForNetwork(() => Notices is []);

        // The server sends the same cat entry to both requests, so the second page must apologise
        // for "dog". The abandoned request must not be logged as a failure either.
        Assert.Contains("<size=60>dog</size>", Assert.Single(Entries).Text);
        Assert.DoesNotContain(game.Log[LogLevel.Warning], line => line.Contains("dictionary"));
    }

    /// <summary>
    /// The reply is let go as the clock reaches the time-out. The time-out then waits a while, longer after a round that it won
    /// and shorter after one that it lost, so that the rounds keep to where the two meet, on a slow machine or a fast one.
    /// </summary>
    [Fact]
    public void A_reply_and_the_time_out_arriving_together_show_exactly_one_outcome()
    {
        const int rounds = 60;
        // Two take part in each round: the message handler with its reply and the test with its
        // clock.
        using var meeting = new Barrier(2);
        using var racing = new TestGame
        {
            Http = new MeetingHandler(meeting, Cat),
            Settings = new Settings { DictionaryHost = "http://dictionary.test" },
        };
        racing.StartAtLevel(3);
        racing.WaitForPage(PageName.Home);
        var (replies, timeOuts, spins) = (0, 0, 0);
        for (var round = 0; round < rounds; round++)
        {
            // The card is kept from the start of the round, because after a time-out the page
            // closes by itself while its texts are still being read.
            var card = racing.Open(PageName.Dictionary, new List<string> { "CAT" }).Object.Find("Panel/BG_Max");
            // The log runs on through the rounds, so this count is where the round's own warnings
            // begin.
            var warnings = racing.Log[LogLevel.Warning].Count;
            meeting.SignalAndWait();
            Thread.SpinWait(spins);
            racing.Clock.Advance(TimeSpan.FromSeconds(30));
            racing.WaitForNetwork(() => !card.Find(Loading).Active);
            var entry = card.GetAllInChildren<Label>().Find(label => label.Object.Name == "Text_Des_1")!;
            var shown = entry.Text;

            // Time for a second outcome, were there one, to reach the page and change what the first showed.
            Thread.Sleep(5);
            racing.Step(3);
            Assert.Equal(shown, entry.Text);
            var told = racing.Log[LogLevel.Warning].Skip(warnings).ToList();
            if (shown.Contains("A félid."))
            {
                replies++;
                // The wait is halved after a reply and otherwise doubled with 64 added, so from
                // zero it grows to 64, 192 and 448. The cap of 1 << 24 keeps the doubling from
                // overflowing.
                spins /= 2;
                Assert.Empty(told);
                Assert.False(card.Find(Error).Active);
                // Only a page that got its reply needs closing by hand; the time-out closes the
                // other.
                racing.Tap(Card + "/Close");
            }
            else
            {
                timeOuts++;
                spins = Math.Min(spins * 2 + 64, 1 << 24);
                Assert.Equal("timeoutError", shown);
                Assert.Equal(["The dictionary request failed: timeoutError"], told);
            }

            racing.WaitForPage(PageName.Home);
        }

        Assert.Empty(racing.Log.Errors);
        // If one side won throughout, the two never truly met and the rounds proved nothing, so
        // that fails too.
        Assert.True(replies > 0 && timeOuts > 0, $"{replies} replies and {timeOuts} time-outs came first.");
    }

    [Fact]
    public void With_no_host_the_shipped_definitions_answer_and_are_credited_to_the_game()
    {
        // No server was set up, so Open leaves the host empty and the page answers from the
        // definitions shipped with the game.
        LookUp("BABBLE", "QQQ");

        Assert.Matches(
            @"(?s)1\.\(verb\) To talk quickly.*2\.\(verb\) To murmur.*from the Letterfall dictionary", Entries[0].Text);
        Assert.Matches("(?s)Sorry.*from the Letterfall dictionary", Entries[1].Text);
    }

    [Theory]
    [InlineData("Bedeutungen:\nein Tier", 200, "", 200, "/wiki/b%C3%A4r", "ein Tier.")]
    [InlineData("", 404, "Bedeutungen:\nein Tier", 200, "/wiki/B%C3%A4r", "ein Tier.")]
    [InlineData("Beugung", 200, "Bedeutungen:\nein Tier", 200, "/wiki/B%C3%A4r", "From Wiktionary")]
    [InlineData("Beugung", 200, "Beugung", 200, "/wiki/B%C3%A4r", "Data not upload.")]
    [InlineData("Beugung", 200, "", 500, "/wiki/B%C3%A4r", "^$")]
    public void An_article_is_sought_in_lower_case_and_then_with_a_capital(
        string lower, int lowerStatus, string capital, int capitalStatus, string lastAsked, string shown)
    {
        // Keeps a server apart from the field, which stays null. The dictionary host is then
        // empty, and only the article search goes over the network. The first letter's case
        // decides which of the two replies is sent.
        using var articles = new LoopbackServer(
            request => request.Target.StartsWith("/wiki/b") ? new(lower, lowerStatus) : new(capital, capitalStatus));
        game.Settings = new Settings { ArticleHost = articles.Host };
        var page = LookUp("BÄR");

        // The ordinary lookup is over by now; the article search is started by hand in its place.
        page.m_wwwRoutine = page.StartRoutine(page.SearchingWordsDe());
        game.WaitForNetwork(() => Notices is []);

        // Shows where the search stopped. An article with meanings under the small letter ends it,
        // while a 404 or one without meanings leads on to the capital.
        Assert.Equal(lastAsked + "?action=render", articles.Requests[^1].Target);
        Assert.Matches(shown, Entries[0].Text);
        // A 404 is an ordinary miss and logs no error, unlike a 500, which also leaves the entry
        // empty.
        Assert.Equal(capitalStatus == 500, game.Log.Errors.Exists(line => line.Contains("500")));
    }

    /// <summary>Answers every request, but only once the test has come to meet it.</summary>
    private sealed class MeetingHandler(Barrier meeting, string body) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Blocks the thread that sends the request. The test joins only after Open has
            // returned, so the sending must not run on the test's own thread, or the two would
            // never meet.
            meeting.SignalAndWait(cancellationToken);
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(body) });
        }
    }

    /// <summary>
    /// Gives the same reply to each request, and holds it for as long as the gate is closed.
    /// </summary>
    private void Serve(string body, int status = 200) => server = new LoopbackServer(_ =>
    {
        mayReply.Wait();
        return new(body, status);
    });

    private DictionaryPage Open(params List<string> words)
    {
        game.Settings = game.Settings with { DictionaryHost = server?.Host ?? "" };
        game.StartAtLevel(3);
        game.WaitForPage(PageName.Home);
        return (DictionaryPage)game.Open(PageName.Dictionary, words);
    }

    /// <summary>
    /// Needs a reply that can arrive: with the gate closed, loading would not end before the page's
    /// own time-out. The two extra steps let the page settle before it is read.
    /// </summary>
    private DictionaryPage LookUp(params List<string> words)
    {
        var page = Open(words);
        game.WaitForNetwork(() => !Notices.Contains(Loading));
        game.Step(2);
        return page;
    }
}
