/*
 * Checks two parsers by themselves, without opening the page: the one that turns a German article
 * into marked-up text, and the one that reads a status code from a response line.
 */
using Letterfall.Game.Meta.Dictionary;

namespace Letterfall.Tests.Game.Meta.Dictionary;

public sealed class DictionaryParsingTests
{
    [Theory]
    [InlineData("<p>Herkunft:</p>\nalt")]
    [InlineData("")]
    public void The_meanings_of_an_article_run_to_the_next_paragraph_or_to_its_end(string ending)
    {
        // The second row has no following paragraph, so the meanings run to the end. Links lose
        // their tags, blank lines give no entry, and each meaning gets a full stop. Decimal
        // character references are decoded, after which & and < are escaped again for the label,
        // while the hexadecimal one ends up as a space.
        var article = "<p>Haus</p><p>Bedeutungen:</p>\n<dd>[1]&#160;ein <a href=\"x\">Bau</a></dd>\r\n\n"
            + "<dd>&#34;a&#39;&#38;&#58;&#x2F;&#60;size=9&#62;</dd>\n" + ending;

        Assert.Equal(
            "<size=20> </size>\n<size=80>HAUS</size>\n"
            + "<size=24> </size>\n<size=41>[1] ein Bau.</size>\n<size=24> </size>\n<size=41>\"a'&amp;: &lt;size=9>.</size>\n"
            + "<size=30> </size>\n<size=30><color=#4F4D55D1>credit</color></size>\n<size=30> </size>",
            DeDictionaryTextParser.Parse("haus", article, "credit"));
    }

    [Theory]
    [InlineData("HTTP/1.1 404 Not Found", 404, null)]
    [InlineData("HTTP/1.1 200", 0, "invalid response status: HTTP/1.1 200")]
    [InlineData("HTTP/1.1 OK 200", 0, "invalid response code: OK")]
    public void A_status_line_gives_its_code_or_a_log_line(string line, int code, string? logged)
    {
        using var host = TestHost.Empty();

        // The line needs three parts with a number in the second. Otherwise the code is 0 and one
        // error is logged; a 404 is a valid code and logs nothing.
        Assert.Equal(code, DictionaryPage.ParseResponseCode(line));
        Assert.Equal(logged, host.Log.Errors.SingleOrDefault());
    }
}
