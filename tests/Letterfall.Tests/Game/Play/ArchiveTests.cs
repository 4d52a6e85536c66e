/*
 * Checks that a level in progress survives leaving and restarting, and that a damaged save is
 * replaced by a fresh level. The save is one JSON text in EnginePrefs under
 * ArchiveUtility.NormalKey. Tests either play and leave, or write a position with SavePets before
 * the level is opened, and TapPlay then loads whatever is stored. StoredWith changes a single
 * value inside the current save, so it needs a save to exist already.
 */
using System.Text.Json.Nodes;
using Letterfall.Game.Game.Archive;
using static Letterfall.Tests.Game.Play.PlaySteps;

namespace Letterfall.Tests.Game.Play;

public class ArchiveTests
{
    /// <summary>
    /// Read anew from the preferences at each use, so it follows what the game has just written.
    /// </summary>
    private static string Stored => EnginePrefs.GetString(ArchiveUtility.NormalKey);

    [Fact]
    public void A_fresh_archive_has_the_stored_format()
    {
        using var game = Playing(2);

        Assert.StartsWith("""{"level":2,"WordLibVersion":0,"SavedMapData":{"LastRow":""", Stored);
        Assert.Contains("""{"X":0,"Y":0,"Letter":"F","Answer":""", Stored);
        // The raw string is broken over lines for reading, and ReplaceLineEndings joins it again
        // because the stored JSON has no breaks. The order of the fields is part of what is
        // checked.
        Assert.Contains(
            """
            "findAnswer":[],"hintFindCells":null,"hint2FindWordsList":null,"topWordHintInfoList":null,"IsHint3UsedInLevel":0,
            "Words":["CAT","DOG","FISH"],"FindAnswerTimes":null,"Answers":["CAT","DOG","FISH"],"MapRatio":
            """.ReplaceLineEndings(""),
            Stored);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_board_the_found_words_and_both_hints_come_back(bool afterBeingKilled)
    {
        using var game = Playing(2);
        game.Swipe("CAT");
        game.UseLetterHint(2);
        game.GameMenu.OnHint3Clicked();
        game.Wait(1);
        // The last item is the expected LitLetters, written out by hand: two letter hints have lit
        // the D and O of DOG. The other three are taken from the running game.
        var left = (game.Grid.ToString(), game.SlotText("DOG"), game.SlotText("FISH"), "DO");

        if (afterBeingKilled)
        {
            game.Kill();
            game.Start();
        }
        else
        {
            game.LeaveForHome();
        }

        game.TapPlay();
        Assert.Equal(left, (game.Grid.ToString(), game.SlotText("DOG"), game.SlotText("FISH"), game.LitLetters()));
        Assert.Equal(["CAT"], game.WordsShownAsFound);

        // Two letters of DOG came back lit, so a single further hint lights the G and solves the
        // word. A lost hint would leave DOG unsolved here.
        game.UseLetterHint();
        Assert.Equal(["CAT", "DOG"], game.Board.FoundAnswerList);
        game.SolveLevel();
    }

    [Fact]
    public void A_restored_letter_hint_goes_on_with_the_word_that_it_had_begun()
    {
        using var game = TestGame.AtLevel(2);

        // After two uses, a fresh choice would fall on FISH.
        SavePets("HSIF/GOD/TAC");
        game.TapPlay();
        game.UseLetterHint(2);
        game.LeaveForHome();
        game.TapPlay();

        // This third use has to complete DOG, which works only if the save remembers the word as
        // well as its two lit letters.
        game.UseLetterHint();

        Assert.Equal(["DOG"], game.Board.FoundAnswerList);
    }

    [Fact]
    public void A_letter_that_is_paid_for_is_kept_even_if_the_game_ends_before_it_is_lit()
    {
        using var game = Playing(2);
        game.TapProp(ConfigData.HINT_ID1);
        // The prop is used up but its letter is not lit yet. Killing the game at this point shows
        // that the letter is saved before its effect has played.
        Assert.Equal("", game.LitLetters());

        game.Kill();
        game.Start();
        game.TapPlay();

        Assert.Equal("D", game.LitLetters());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_between_the_last_word_and_the_win_leaves_a_level_that_can_be_finished(bool solvedByHint)
    {
        using var game = TestGame.AtLevel(2);
        // One letter per column puts FISH along the bottom row, with CAT and DOG already found, so
        // a single word ends the level.
        SavePets("F/I/S/H", "CAT", "DOG");
        game.TapPlay();
        if (solvedByHint)
        {
            game.UseLetterHint(3);
            // The fourth hint solves FISH, since three letters are lit by now. It is clicked
            // directly because UseLetterHint would wait for the input lock to end, and the test
            // must stop before the win.
            game.GameMenu.OnPromptBtnClicked();
            game.Wait(0.7);
        }
        else
        {
            game.Swipe("FISH");
        }

        Assert.Empty(game.Board.AnswerList);
        game.Restart();
        game.TapPlay();

        // FISH is not among the found words after the restart: the save still has it on the board,
        // so the level can be solved again and the win is not lost.
        Assert.Equal(["CAT", "DOG"], game.WordsShownAsFound);
        game.SolveLevel();
        Assert.Equal(40002, DataManager.Player.CurrentLevel);
    }

    /// <summary>
    /// Each case puts one JSON value at a dotted path, and an empty path replaces the whole text.
    /// Several values are valid JSON but contradict the rest of the save: with findAnswer emptied,
    /// for example, CAT is neither found nor left to find, though its tiles are gone.
    /// </summary>
    [Theory]
    [InlineData("", "[1, 2")]
    [InlineData("level", "3")]
    [InlineData("Words", """["CAT","DOG","FISH","COW"]""")]
    [InlineData("Words", "null")]
    [InlineData("Answers", "[]")]
    [InlineData("Answers", """["DOG",null]""")]
    [InlineData("findAnswer", "[]")]
    [InlineData("SavedMapData", "null")]
    [InlineData("SavedMapData.LastRow", "13")]
    [InlineData("SavedMapData.MapEleList.0.X", "40")]
    [InlineData("SavedMapData.MapEleList.0.Letter", "\"Q\"")]
    [InlineData("MapRatio", "-1")]
    [InlineData("topWordHintInfoList", """{"DOG":{"word":"DOG","hintFlags":"1"}}""")]
    [InlineData("hint2FindWordsList", "[null]")]
    [InlineData("FindAnswerTimes", """{"0":2147483647}""")]
    public void An_archive_that_cannot_be_played_on_gives_way_to_a_fresh_level(string path, string value)
    {
        using var game = Playing(2);
        game.Swipe("CAT");
        DataManager.Player.AddExtraWord("FIG");
        game.LeaveForHome();
        // The save is changed from the home page, after leaving has written it and before TapPlay
        // reads it.
        EnginePrefs.SetString(ArchiveUtility.NormalKey, path == "" ? value : StoredWith(path, value));

        game.TapPlay();

        Assert.Equal(Pets, game.Grid.ToString());
        Assert.Empty(game.WordsShownAsFound);
        // The extra word FIG is kept by the player's data and not in the changed text, yet it has
        // to go too when the level starts afresh.
        Assert.Null(DataManager.Player.GetExtraWord());
    }

    [Fact]
    public void Stored_runs_of_revealed_letters_are_shown()
    {
        using var game = TestGame.AtLevel(2);
        SavePets(Pets);
        EnginePrefs.SetString(
            ArchiveUtility.NormalKey,
            StoredWith(
                "hint2FindWordsList", """[{"wordStr":"FISH","showLetterIndex":1},{"wordStr":"CAT","showLetterIndex":9}]"""));

        game.TapPlay();

        // The stored index is that of the last letter shown, counted from 0, so 1 gives FI. An
        // index past the end, such as 9 for CAT, shows the whole word.
        Assert.Equal(("FI..", "CAT"), (game.SlotText("FISH"), game.SlotText("CAT")));
    }

    private static string StoredWith(string path, string value)
    {
        // Walks to the parent of the last step and sets the value there. For
        // SavedMapData.MapEleList.0.X it passes two objects, takes element 0 of the array and
        // replaces its X. The last step must name a property, not an array index, and the value
        // must be JSON itself, so a string brings its own quotes.
        var archive = JsonNode.Parse(Stored)!;
        var steps = path.Split('.');
        var parent = steps[..^1]
            .Aggregate(archive, (node, step) => node is JsonArray ? node[CommonMethod.TryParseInt(step)]! : node[step]!);
        parent[steps[^1]] = JsonNode.Parse(value);
        return archive.ToJsonString();
    }
}
