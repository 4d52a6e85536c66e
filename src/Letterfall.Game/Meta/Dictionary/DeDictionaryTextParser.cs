using System.Text.RegularExpressions;

namespace Letterfall.Game.Meta.Dictionary;

/// <summary>Turns the meanings section of a German dictionary article into rich text.</summary>
public static partial class DeDictionaryTextParser
{
    /// <summary>The result for an article without that section.</summary>
    public const string NoMeanings = "NoBedeutungen";

    private const string Heading = "Bedeutungen:";

    private static readonly (string Entity, string Text)[] Entities =
        [("&#160;", " "), ("&#34;", "\""), ("&#39;", "'"), ("&#38;", "&"), ("&#60;", "<"), ("&#62;", ">"), ("&#58;", ":")];

    [GeneratedRegex("<([^>]*)>")]
    private static partial Regex mRegExpForHtml { get; }

    [GeneratedRegex("&#[a-zA-Z0-9]*;")]
    private static partial Regex OtherEntity { get; }

    /// <summary>The section ends at the next paragraph, or with the article.</summary>
    public static string Parse(string pWord, string pHtmlString, string poweredBy)
    {
        if (pHtmlString.Split(Heading, 2) is not [_, var rest])
        {
            return NoMeanings;
        }

        var section = mRegExpForHtml.Replace(rest.Split("<p>", 2)[0], "");
        section = OtherEntity.Replace(Entities.Aggregate(section, (text, known) => text.Replace(known.Entity, known.Text)), " ");
        var meanings = section.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(meaning => meaning + ".");
        return EntryText.Defined(pWord.ToUpperInvariant(), meanings, poweredBy) + "\n<size=30> </size>";
    }
}
