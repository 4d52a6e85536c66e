/*
 * Runs the game's web calls against a small local server, or against a counting handler that
 * stands in for the network. Replies reach callbacks only while the host runs frames, so tests
 * start a request, call WaitForNetwork until the callback has stored its result, and then check
 * both that and what the server received. The city lookup is the exception, as it returns its
 * answer directly.
 */
using System.Text.Json;
using Letterfall.Game.Services.Analytics;
using Letterfall.Game.Services.Web;

namespace Letterfall.Tests.Game.Services;

public class WebTests
{
    [Fact]
    public void A_form_is_posted_encoded_and_frames_go_on_until_the_reply_comes()
    {
        // Declared before the server so that it is disposed after it, since the server's handler
        // waits on it.
        using var release = new ManualResetEventSlim();
        using var server = new LoopbackServer(_ =>
        {
            release.Wait();
            return new("grüezi");
        });
        using var host = TestHost.Empty();
        string? answer = null;

        NetAPI.Instance.PostForm(
            server.Host + "/form", new WebForm { ["z"] = "a&b=é", ["a"] = "1" },
            (text, headers) => answer = $"{text} {headers["content-length"]}", Assert.Fail);
        // The request must have arrived before the frames are run; only then does a missing answer
        // mean that the reply is being held back.
        host.WaitForNetwork(() => server.Requests.Count == 1);
        host.Wait(1);
        Assert.Null(answer);
        release.Set();
        host.WaitForNetwork(() => answer is not null);

        // The length counts bytes: six letters, of which ü takes two in UTF-8, make 7.
        Assert.Equal("grüezi 7", answer);
        var request = Assert.Single(server.Requests);
        // Fields keep the order in which they were added, z before a, and the reserved characters
        // and é are percent-encoded as UTF-8.
        Assert.Equal(("POST", "/form", "z=a%26b%3D%C3%A9&a=1"), (request.Method, request.Target, request.Body));
    }

    [Theory]
    [InlineData("missing", "404")]
    [InlineData("refusing", "refused")]
    [InlineData("", "not a web address")]
    [InlineData("file:///settings.json", "not a web address")]
    public void A_failed_request_reports_only_its_failure(string address, string expected)
    {
        // The last two rows do not use the server's address; they get the refusing one only
        // because the variable needs a value.
        using var server = address == "missing" ? new LoopbackServer("gone", 404) : LoopbackServer.Refusing();
        using var host = TestHost.Empty();
        var url = address is "missing" or "refusing" ? server.Host : address;
        string? error = null;
        (bool, byte[]?)? download = null;

        // Success fails the test here, so the 404 page's text "gone" must not be passed on as an
        // answer.
        NetAPI.Instance.PostForm(url, [], (text, _) => Assert.Fail(text), text => error = text);
        NetAPI.Instance.DownLoad(url, (ok, bytes) => download = (ok, bytes));
        // The two requests finish independently, so both results are awaited.
        host.WaitForNetwork(() => error is not null && download is not null);

        Assert.Contains(expected, error);
        Assert.Equal((false, null), download);
    }

    [Fact]
    public void A_download_gives_the_bytes()
    {
        // The byte 255 never occurs in UTF-8, so bytes that went through text on the way would
        // come back changed.
        using var server = new LoopbackServer(_ => new([0, 255, 7]));
        using var host = TestHost.Empty();
        byte[]? downloaded = null;

        // A failed download becomes an empty array, which ends the wait and lets the comparison
        // report it.
        NetAPI.Instance.DownLoad(server.Host, (ok, bytes) => downloaded = ok ? bytes : []);
        host.WaitForNetwork(() => downloaded is not null);

        Assert.Equal([0, 255, 7], downloaded);
    }

    /// <summary>
    /// The code may be the number 0 or the text "0". Just one closing 市 is cut, so 四日市市 becomes 四日市
    /// and not 四日. Another code, an error status, or data without a readable city gives "Unknow".
    /// </summary>
    [Theory]
    [InlineData("""{"code":0,"data":{"city":"杭州市"}}""", 200, "杭州")]
    [InlineData("""{"code":"0","data":{"city":"四日市市"}}""", 200, "四日市")]
    [InlineData("""{"code":1,"data":{"city":"Bern"}}""", 200, "Unknow")]
    [InlineData("""{"code":0,"data":{"city":"Bern"}}""", 500, "Unknow")]
    [InlineData("""{"code":0,"data":"none"}""", 200, "Unknow")]
    [InlineData("""{"code":0}""", 200, "Unknow")]
    [InlineData("<html>", 200, "Unknow")]
    public void The_city_of_an_address_is_looked_up(string reply, int status, string city)
    {
        using var server = new LoopbackServer(reply, status);
        using var host = TestHost.Empty();
        Runtime.Provide(new Settings { IpLookupHost = server.Host });

        Assert.Equal(city, CommonMethod.GetIPCitys("10.0.0.1&x=#"));
        // The reserved characters are escaped, so the whole text stays one value of the ip
        // parameter.
        Assert.Equal("/service/getIpInfo.php?ip=10.0.0.1%26x%3D%23", Assert.Single(server.Requests).Target);
    }

    [Fact]
    public void Only_exceptions_are_reported()
    {
        using var server = new LoopbackServer("");
        using var host = TestHost.Empty();
        Runtime.Provide(new Settings { ExceptionReportUrl = server.Host });

        // Sent first, so that if warnings were reported, this one would be found in place of the
        // exception's row.
        VeskAnalyReport.ReportException("Warning: slow", "ignored");
        VeskAnalyReport.ReportException("IOException: full", "at \"Save\"");
        host.WaitForNetwork(() => server.Requests.Count > 0);

        // The row is JSON inside a form field, so the quotes around Save must survive both
        // encodings.
        var row = JsonElement.Parse(Assert.Single(server.Requests).Field("row")!);
        Assert.Equal(
            [
                "appName=org.letterfall.game", "version=Tolvin1.2.3", "errorType=IOException: full", "errorLog=at \"Save\"",
                "appOS=ANDROID", "BuildType=debug",
            ],
            row.EnumerateObject().Select(member => $"{member.Name}={member.Value}"));
    }

    [Fact]
    public void With_the_shipped_settings_nothing_connects_and_nothing_complains()
    {
        var wire = new CountingHandler();
        using var game = new TestGame { Http = wire };
        game.Start();
        // Drops what the start logged. The handler's count is not reset, so a request made while
        // starting would still fail the test.
        game.Log.Clear();

        VeskAnalyReport.ReportException("IOException", "");
        NetImage.Instance.DownloadFromNet(["bg2.jpg"]);
        Assert.Equal("Unknow", CommonMethod.GetIPCitys("10.0.0.1"));
        // Gives work that was only queued by the calls above time to reach the handler.
        game.Wait(6);

        Assert.Equal(0, wire.Requests);
        Assert.Empty(game.Log.Errors);
        Assert.Empty(game.Log[LogLevel.Warning]);
    }

    /// <summary>
    /// Answers each request with an empty success, so a connection shows up in the count and not as
    /// an error.
    /// </summary>
    private sealed class CountingHandler : HttpMessageHandler
    {
        public int Requests { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Requests++;
            return Task.FromResult(new HttpResponseMessage());
        }
    }
}
