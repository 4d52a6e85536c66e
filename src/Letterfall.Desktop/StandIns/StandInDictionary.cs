using System.Net;
using System.Text;
using System.Web;
using Letterfall.Game.Meta.Dictionary;
using static Letterfall.Game.Meta.Dictionary.DictionaryPage;

namespace Letterfall.Desktop.StandIns;

/// <summary>
/// The word-definition service, answered from the shipped definitions. Look-ups are rare and run on a worker thread, so each
/// reads the file and nothing stays in memory.
/// </summary>
public sealed class StandInDictionary(string assetFolder) : BuiltInDictionary
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var form = Encoding.UTF8.GetString(await request.Content!.ReadAsByteArrayAsync(cancellationToken));
        var words = (HttpUtility.ParseQueryString(form)["word"] ?? "").ToLowerInvariant().Split(',');
        var entries = Json.TryRead<List<PlinthServerDicWord>>(File.ReadAllText(Path.Combine(assetFolder, FileName)))
            ?? throw new InvalidDataException($"{FileName} is damaged.");

        var reply = new PlinthServerDicData((int)HttpStatusCode.OK, entries.FindAll(entry => words.Contains(entry.Word)));
        return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(Json.Write(reply)) };
    }
}
