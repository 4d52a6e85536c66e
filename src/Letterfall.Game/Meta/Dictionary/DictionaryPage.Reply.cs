using System.Text.Json;

namespace Letterfall.Game.Meta.Dictionary;

// The word-definition service's reply.
public sealed partial class DictionaryPage
{
    /// <summary>The entry of <see cref="PlinthServerDicWordDef.Pos"/> that is shown.</summary>
    public const string PartOfSpeechKey = "name";

    private static readonly JsonSerializerOptions ReplyOptions = new(Json.Options) { PropertyNameCaseInsensitive = true };

    /// <summary>The code in a line such as "HTTP/1.1 200 OK"; 0, with a log line, when it has none.</summary>
    public static int ParseResponseCode(string statusLine)
    {
        if (statusLine.Split(' ') is not [_, var code, _, ..])
        {
            Log.Error("invalid response status: " + statusLine);
            return 0;
        }

        if (!int.TryParse(code, CultureInfo.InvariantCulture, out var number))
        {
            Log.Error("invalid response code: " + code);
        }

        return number;
    }

    private static PlinthServerDicWord? EntryOf(string word, List<PlinthServerDicWord> entries) =>
        entries.Find(entry => entry?.Word == word.ToLowerInvariant());

    /// <summary>The reply's entries. Null when it has no list, or when what is to be shown of it is incomplete.</summary>
    private List<PlinthServerDicWord>? ReadEntries(string text) =>
        Json.TryRead<PlinthServerDicData>(text, ReplyOptions)?.Data is { } entries
        && m_passedDatas.TrueForAll(word => EntryOf(word, entries) is not { } entry || IsComplete(entry))
            ? entries
            : null;

    /// <summary>JSON can leave out any member, whatever the records declare.</summary>
    private static bool IsComplete(PlinthServerDicWord entry) =>
        entry.Def?.TrueForAll(sense => sense?.Pos?.ContainsKey(PartOfSpeechKey) == true) == true;

    /// <param name="Code">The service's own status, which the game does not interpret.</param>
    /// <param name="Data">One entry for each word that was found.</param>
    public sealed record PlinthServerDicData(int Code, List<PlinthServerDicWord>? Data);

    /// <param name="Word">In lower case.</param>
    /// <param name="Def">Its senses, in the order shown.</param>
    public sealed record PlinthServerDicWord(string Word, List<PlinthServerDicWordDef> Def);

    /// <param name="Src">Where the definition comes from. It is not shown.</param>
    /// <param name="Pos">The part of speech.</param>
    public sealed record PlinthServerDicWordDef(string Src, string Txt, Dictionary<string, string> Pos);
}
