using System.Net;
using Letterfall.Game.Services.Web;

namespace Letterfall.Game.Meta.Dictionary;

// The look-up in a German online dictionary. The English game does not start it.
public sealed partial class DictionaryPage
{
    private const string ArticleCredit = "—\nFrom Wiktionary, Creative Commons Attribution, Share-Alike license.";
    private const string NoArticle = "<size=30> </size>\n<size=41>Data not upload.</size>";

    /// <summary>Whoever starts <see cref="SearchingWordsDe"/> keeps the routine here, for closing the page to stop.</summary>
    public Routine? m_wwwRoutine;

    private WebCall? m_currentWW;

    /// <summary>Tries the word in lower case and then with a capital, which is how German nouns are listed.</summary>
    public IEnumerator SearchingWordsDe()
    {
        var query = string.Join(',', m_passedDatas).ToLowerInvariant();
        ShowLoading();
        AwaitOutcome();
        var target = DescriptionOf(0);

        yield return FetchArticle(query);
        var reply = m_currentWW!.Reply.Result;
        if (reply.Error is not null || (reply.Status == HttpStatusCode.OK && !TryShowArticle(reply, target)))
        {
            yield return FetchArticle(CultureInfo.InvariantCulture.TextInfo.ToTitleCase(query));
            reply = m_currentWW.Reply.Result;
            if (reply.Error is not null)
            {
                Log.Error(reply.Error);
            }
            else if (!TryShowArticle(reply, target))
            {
                target.Text = NoArticle;
            }
        }

        m_loadingObj.Active = false;
    }

    private IEnumerator FetchArticle(string title)
    {
        using var call = WebCall.Get(ConfigData.DictionaryURLDe + Uri.EscapeDataString(title) + ConfigData.DictionaryDeSuffix);
        m_currentWW = call;
        yield return call.Reply;
    }

    /// <summary>False, with the text left empty, when the article lists no meanings.</summary>
    private bool TryShowArticle(WebReply reply, Label target)
    {
        var text = DeDictionaryTextParser.Parse(m_passedDatas[0], reply.Text, ArticleCredit);
        var hasMeanings = text != DeDictionaryTextParser.NoMeanings;
        target.Text = hasMeanings ? text : "";
        return hasMeanings;
    }
}
