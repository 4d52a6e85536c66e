using System.Text.Json.Serialization;

namespace Letterfall.Game.Game.Archive;

/// <summary>Which letters of a word the word-letters hint has revealed in the answer area.</summary>
public sealed class TopWordHintInfo(string word)
{
    private const char Hidden = '0';
    private const char Exposed = '1';

    public string word = word;

    /// <summary>One character for each letter.</summary>
    public string hintFlags = new(Hidden, word.Length);

    [JsonConstructor]
    public TopWordHintInfo()
        : this("")
    {
    }

    public void SetHintFlag(int index) => hintFlags = hintFlags[..index] + Exposed + hintFlags[(index + 1)..];

    public List<int> GetHiddenSlots() => SlotsFlagged(Hidden);

    public List<int> GetExposedSlots() => SlotsFlagged(Exposed);

    public bool IsAllHint() => !hintFlags.Contains(Hidden);

    private List<int> SlotsFlagged(char flag) => [.. Enumerable.Range(0, hintFlags.Length).Where(i => hintFlags[i] == flag)];
}
