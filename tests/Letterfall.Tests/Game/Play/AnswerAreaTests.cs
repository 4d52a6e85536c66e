/*
 * Checks the plate that shows a level's words as rows of letter slots, from its layout to the taps
 * on its words. The tests start a running game at level 2, and those about layout then swap in
 * their own words through Show. Results are read back from the object tree, where a child of the
 * area is a line and a child of that line is a word's slot.
 */
using Letterfall.Game.Game.Levels;
using static Letterfall.Tests.Game.Play.PlaySteps;

namespace Letterfall.Tests.Game.Play;

public class AnswerAreaTests
{
    /// <summary>
    /// The bar in the expected text marks a line break. When the count is odd the first line takes
    /// the extra word, so five words split 3 and 2, and three split 2 and 1.
    /// </summary>
    [Theory]
    [InlineData("HORSE", "HORSE")]
    [InlineData("AA BB CC DD", "AA BB|CC DD")]
    [InlineData("A B C D E", "A B C|D E")]
    [InlineData("EEEE AA BB CC DD", "AA BB CC|DD EEEE")]
    [InlineData("ELEPHANTS CAT DOG", "CAT DOG|ELEPHANTS")]
    public void Words_are_laid_out_shortest_first_in_even_lines(string words, string lines)
    {
        using var game = Playing(2);

        Show(game, words.Split(' '));

        var shown = game.AnswerArea.Object.Children
            .Select(line => line.Children.Select(slot => slot.Get<Label>("AnswerRoot/Answerfull/Text").Text));
        Assert.Equal(lines, string.Join('|', shown.Select(line => string.Join(' ', line))));
    }

    [Fact]
    public void A_repeated_word_stops_the_layout_with_a_dialog()
    {
        using var game = Playing(2);

        // FISH stands after the pair, so its missing slot shows that the layout ended at the
        // second CAT instead of skipping it.
        Show(game, ["CAT", "CAT", "FISH"]);

        game.WaitForPage(PageName.WindowTips);
        Assert.Contains("Repeated Answer!", game.Texts);
        Assert.Null(game.AnswerArea.GetAnswerItem("FISH"));
    }

    [Fact]
    public void Only_a_found_word_can_be_looked_up()
    {
        using var game = Playing(2);
        game.Swipe("CAT");
        game.Wait(1);

        game.Tap(TestHost.CenterOf(game.AnswerArea.GetAnswerItem("DOG")!.Object));
        game.Wait(0.5);
        Assert.Equal(PageName.GameMenu, game.CurrentPage);

        game.Tap(game.AnswerArea.GetAnswerItem("CAT")!.Object);
        game.WaitForPage(PageName.Dictionary);
        Assert.Contains("CAT", game.Texts);
    }

    [Fact]
    [Trait("Category", "Long")]
    public void Every_levels_words_are_readable_on_the_plate_and_its_board_clears_the_bubble()
    {
        using var game = Playing(2);
        // The press on a cell is held, which keeps the selection bubble up while its rectangle is
        // measured.
        game.Run.Input.PointerDown(game.Point(0, 0));
        game.Wait(0.5);
        var plate = game.Find("Top/Answercontent").WorldRect;
        var bubble = game.Find("Top/Select").WorldRect;
        Assert.True(bubble.Max.Y <= plate.Min.Y);

        for (var id = 40000; id < 41000; id++)
        {
            var map = new LevelData(id).MapData;
            Show(game, map.Words);
            var slots = map.Words.ConvertAll(word => game.AnswerArea.GetAnswerItem(word)!.Object.WorldRect);
            Assert.True(slots.TrueForAll(slot => plate.Contains(slot.Min) && plate.Contains(slot.Max)), $"{id}: off the plate");
            Assert.True(slots[0].Height >= 36, $"{id}: too small");

            // Row positions are cell centres, so half a cell is added to reach the top edge of the
            // highest row. The result is local to the board's Root and has to become a world
            // position before it can be compared with the bubble.
            var geometry = map.CalculateMapSizeConfig();
            var top = geometry.RowPosArray[map.Map.LastRow - 1] + geometry.CellHeight / 2;
            Assert.True(game.Board.Object.Find("Root").LocalToWorld(Vector3.UnitY * top).Y <= bubble.Min.Y, $"{id}: too tall");
        }
    }

    private static void Show(TestGame game, IEnumerable<string> words)
    {
        // The area already holds the words of level 2 from the start of play, so it is emptied
        // before it is filled again.
        game.AnswerArea.Reset();
        game.AnswerArea.InitAnswers(words);
    }
}
