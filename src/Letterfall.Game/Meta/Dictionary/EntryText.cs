namespace Letterfall.Game.Meta.Dictionary;

/// <summary>Sets an entry as rich text. All that it is given is shown letter for letter, even if it looks like a tag.</summary>
internal static class EntryText
{
    public static string Defined(string word, IEnumerable<string> senses, string credit) =>
        Gap(20) + Line(80, word) + string.Concat(senses.Select(Paragraph)) + Credit(30, credit);

    public static string NotIncluded(string word, string apology, string credit) =>
        Gap(60) + Line(60, word) + Paragraph(apology) + Credit(45, credit);

    private static string Paragraph(string text) => Gap(24) + Line(41, text);

    private static string Credit(int size, string text) =>
        Gap(30) + $"<size={size}><color=#4F4D55D1>{Markup.Escape(text)}</color></size>";

    private static string Gap(int size) => Line(size, " ");

    private static string Line(int size, string text) => $"<size={size}>{Markup.Escape(text)}</size>\n";
}
