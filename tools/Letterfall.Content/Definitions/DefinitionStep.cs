/*
 * Builds the game's built-in dictionary from text files with one sense to a line. Run reads the
 * senses through Read and Parse, groups them by word, looks up the levels' words among them, and
 * only then writes the JSON. A malformed line, a repeated sense or an undefined word throws a
 * fault that names its place in the source, and no dictionary is written.
 */
using System.Text.RegularExpressions;
using Letterfall.Content.Levels;
using Letterfall.Game.Meta.Dictionary;
using static Letterfall.Game.Meta.Dictionary.DictionaryPage;

namespace Letterfall.Content.Definitions;

/// <summary>
/// Checks that every answer of every level is defined, and writes the definitions as the service's word records.
/// </summary>
public sealed partial class DefinitionStep : IContentStep
{
    private const string Folder = "content/definitions";
    private const string PartsOfSpeech = "noun|verb|adjective|adverb|preposition|interjection|numeral";

    public IReadOnlyList<string> Inputs =>
        [Folder, LevelFile.Folder, "tools/Letterfall.Content/Definitions", "src/Letterfall.Game/Meta/Dictionary"];

    public void Run(StepContext context)
    {
        // ToLookup runs the lazy Read to its end, so faults in the definitions surface before any
        // level is checked. A word with several senses becomes one group, in the order read.
        var senses = Read(context.SourceFiles(Folder, "*.txt")).ToLookup(sense => sense.Word);
        foreach (var level in LevelFile.ReadAll(context.Source(LevelFile.Folder)))
        {
            if (level.Words.FirstOrDefault(word => !senses.Contains(word)) is { } undefined)
            {
                throw level.Fault($"{undefined} has no definition in {Folder}.");
            }
        }

        // Lower case is applied only here, on output. The lookup above needs the upper case that
        // both the level files and the definitions use.
        var entries = senses.Select(word => new PlinthServerDicWord(word.Key.ToLowerInvariant(), [.. word.Select(ToRecord)]));
        File.WriteAllText(context.Output(BuiltInDictionary.FileName), Json.Write(entries));
    }

    private static IEnumerable<Sense> Read(string[] files)
    {
        // Records compare by value, so only a line equal in word, part and sentence is a repeat.
        // The set spans all the files, so a repeat in another file is caught too.
        var seen = new HashSet<Sense>();
        foreach (var line in files.SelectMany(SourceLine.ReadAll))
        {
            var sense = Parse(line.Text)
                ?? throw line.Fault($"Expected a line like \"CAT | noun | A small furry pet.\", with one of {PartsOfSpeech}.");
            yield return seen.Add(sense) ? sense : throw line.Fault($"{sense.Word} has this sense twice.");
        }
    }

    private static Sense? Parse(string line) =>
        SenseLine().Match(line) is { Success: true, Groups: var parts }
            ? new Sense(parts["word"].Value, parts["part"].Value, parts["sentence"].Value)
            : null;

    /// <summary>The page sets the text hard against the part of speech, so the space between them is part of the text.</summary>
    private static PlinthServerDicWordDef ToRecord(Sense sense) =>
        new("Letterfall", " " + sense.Sentence, new() { [PartOfSpeechKey] = sense.PartOfSpeech });

    /// <summary>
    /// The sentence must start with a capital, hold no bar, and end in a full stop, exclamation
    /// mark or question mark, with an optional closing quotation mark after it.
    /// </summary>
    [GeneratedRegex($@"^(?<word>[A-Z]+) \| (?<part>{PartsOfSpeech}) \| (?<sentence>[A-Z][^|]*[.!?]""?)$")]
    private static partial Regex SenseLine();

    private sealed record Sense(string Word, string PartOfSpeech, string Sentence);
}
