namespace Letterfall.Game.Framework;

/// <summary>The wording of each <see cref="TextId"/>. An id without a row gives the empty text.</summary>
public sealed class LocalLanguage : Singleton<LocalLanguage>
{
    public string this[int id] => Read(id, pooled: true);

    /// <summary>For a text that is soon done with, such as a level's title. The pool would keep it for the whole run.</summary>
    public static string ReadUnpooled(int id) => Read(id, pooled: false);

    /// <summary>For the tables that keep a text's id in a text column.</summary>
    public string TextOf(string id) => this[CommonMethod.TryParseInt(id)];

    /// <summary>For a text of several lines, whose row spells each break as a backslash and an n.</summary>
    public string Lines(int id) => this[id].Replace("\\n", "\n");

    private static string Read(int id, bool pooled) =>
        DataManager.Instance.SelectConfigById<LanguageConfig>(id, pooled)?.English ?? "";
}
