/*
 * Checks the letter grid on boards written as text: finding words, erasing them, closing empty
 * columns and listing swipes. Grid turns the text into tiles and Describe turns reported moves
 * back into text, so each row compares plain strings. A position is column, then height, both
 * counted from 0.
 */
using Letterfall.Game.Game.Rules;

namespace Letterfall.Tests.Game.Rules;

// A grid is written as its columns, each from the bottom, with slashes between.
public sealed class LetterGridTests
{
    /// <summary>
    /// In the first row C, A and T lie side by side at height 1. Without them the Y above C drops
    /// from 2 to 1, and the Y and Z in the last column drop by one each.
    /// </summary>
    [Theory]
    [InlineData("XCY/XA/XTYZ", "CAT", "XY/X/XYZ", "Y 0,2>0,1  Y 2,2>2,1  Z 2,3>2,2")]
    [InlineData("XTACYZ", "CAT", "XYZ", "Y 0,4>0,1  Z 0,5>0,2")]
    [InlineData("XXXXXXXXXXXCY/XXXXXXXXXXXA/XXXXXXXXXXXT", "CAT", "XXXXXXXXXXXY/XXXXXXXXXXX/XXXXXXXXXXX", "Y 0,12>0,11")]
    [InlineData("XXXXXXXXXXCAT", "CAT", "XXXXXXXXXX", "")]
    public void Tiles_above_an_erased_word_fall_in_one_move_each(string before, string word, string after, string moves)
    {
        var grid = Grid(before);

        var reported = grid.Erase(grid.TilesOf(Assert.Single(grid.FindAllAnswer([word]))));

        Assert.Equal(after, grid.ToString());
        Assert.Equal(moves, Describe(reported));
        Assert.Equal(after.Count(char.IsLetter), grid.Tiles.Count());
    }

    /// <summary>
    /// Columns up to middleX pack rightward against it and those beyond pack leftward from middleX
    /// + 1. With 4, a lone column 9 moves to 5 and column 4 stays empty.
    /// </summary>
    [Theory]
    [InlineData("A//B//C", 4, "//A/B/C", "B 2,0>3,0  A 0,0>2,0")]
    [InlineData("A//BC", 1, "/A/BC", "A 0,0>1,0")]
    [InlineData("A/B///CD", 1, "A/B/CD", "C 4,0>2,0  D 4,1>2,1")]
    [InlineData("/////////A", 4, "/////A", "A 9,0>5,0")]
    public void Empty_columns_close_toward_the_middle(string before, int middleX, string after, string moves)
    {
        var grid = Grid(before);

        Assert.Equal(moves, Describe(grid.CloseColumns(middleX)));
        Assert.Equal(after, grid.ToString());
    }

    /// <summary>
    /// Right is tried before Up, so the last row gives CAT although COW is listed first. An empty
    /// column breaks a word.
    /// </summary>
    [Theory]
    [InlineData("C/A/T", "CAT", "(0,0) ->Right<-CAT")]
    [InlineData("T/A/C", "CAT", "(2,0) ->Left<-CAT")]
    [InlineData("CAT/TAC", "CAT", "(0,0) ->Up<-CAT (1,2) ->Down<-CAT")]
    [InlineData("P/O/P", "POP", "(0,0) ->Right<-POP (2,0) ->Left<-POP")]
    [InlineData("C//A/T", "CAT", "")]
    [InlineData("////////C/A", "CAT", "")]
    [InlineData("COW/A/T", "COW CAT", "(0,0) ->Right<-CAT")]
    public void Each_slot_gives_its_first_answer_by_direction(string board, string words, string answers) =>
        Assert.Equal(answers, string.Join(' ', Grid(board).FindAllAnswer(words.Split(' '))));

    [Fact]
    public void Words_that_start_at_one_slot_can_all_be_swiped()
    {
        var grid = Grid("COW/A/T");

        Assert.Equal(["CAT", "COW"], grid.FindEverySwipe(["COW", "CAT"]).Select(swipe => swipe.Answer));
        Assert.Equal("CAT", grid.GetNextAnswer(0, 0, ["COW", "CAT"])?.Answer);
        // Column 1 holds one tile, so height 1 is an empty slot and has no answer.
        Assert.Null(grid.GetNextAnswer(1, 1, ["COW", "CAT"]));
    }

    private static LetterGrid<Tile> Grid(string columns)
    {
        var grid = new LetterGrid<Tile>();
        foreach (var (x, column) in columns.Split('/').Index())
        {
            foreach (var (y, letter) in column.Index())
            {
                grid[x, y] = new Tile(letter);
            }
        }

        return grid;
    }

    private static string Describe(List<TileMove<Tile>> moves) =>
        string.Join("  ", moves.Select(move => $"{move.Tile.Character} {move.FromX},{move.FromY}>{move.ToX},{move.ToY}"));

    private sealed class Tile(char letter) : ILetterTile
    {
        public char Character => letter;
    }
}
