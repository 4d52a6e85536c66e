using Letterfall.Game.Game.Levels;
using Letterfall.Game.Game.Rules;

namespace Letterfall.Content.Levels;

/// <summary>
/// Plays a board in every order, taking each word at each place where it can be swiped, even one made of other words' letters.
/// </summary>
public sealed class PlaySearch
{
    private readonly HashSet<string> visited = [];
    private readonly List<string> played = [];
    private readonly int middleX;

    public PlaySearch(MapData map, IReadOnlyList<string> words)
    {
        middleX = map.MiddleX;
        AlwaysFinishes = Explore(map.ToGrid(), [.. words]);
    }

    /// <summary>No order of play leaves words of which none can be swiped.</summary>
    public bool AlwaysFinishes { get; }

    /// <summary>An order of play that gets stuck, when there is one.</summary>
    public IReadOnlyList<string> DeadEnd => played;

    /// <summary>At some point a word can be swiped backward only.</summary>
    public bool ShowsBackwardWord { get; private set; }

    /// <summary>The word that takes each letter, in the first order of play that was tried.</summary>
    public Dictionary<ElementData, string> Owners { get; } = [];

    private bool Explore(LetterGrid<ElementData> grid, List<string> words)
    {
        // Different orders often lead to the same position, and one seen before has been found sound.
        if (words.Count == 0 || !visited.Add($"{grid} {string.Join(' ', words)}"))
        {
            return true;
        }

        var swipes = grid.FindEverySwipe(words);
        foreach (var swipe in swipes)
        {
            ShowsBackwardWord |= swipe.IsReverse && !swipes.Exists(other => other.Equal(swipe) && !other.IsReverse);
            var tiles = grid.TilesOf(swipe);
            Array.ForEach(tiles, tile => Owners.TryAdd(tile, swipe.Answer));

            var next = grid.Clone();
            next.Erase(tiles);
            next.CloseColumns(middleX);
            played.Add(swipe.Answer);
            if (!Explore(next, words.FindAll(word => word != swipe.Answer)))
            {
                return false;
            }

            played.RemoveAt(played.Count - 1);
        }

        return swipes.Count > 0;
    }
}
