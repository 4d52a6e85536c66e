/*
 * Checks the building of levels: which faults in a level file stop LevelStep, which boards
 * BoardCheck turns down, and how Baker fills in missing boards. The constructor lays out a small
 * lexicon and an offensive list in a temporary repository, and the tests that need a level file
 * write it before they call Build. The board test works in memory and passes its own offensive
 * words.
 */
using Letterfall.Content;
using Letterfall.Content.Levels;
using Letterfall.Game.Game.Generation;

namespace Letterfall.Tests.Content.Levels;

public sealed class LevelStepTests : IDisposable
{
    private const string Tuning = "tuning 5x5 Middle targets=1 free=0 backward=0% free-backward=0%\n";
    private const string Pets = "# A comment.\nlevel 1: Pets\nwords CAT> DOG>\n" + Tuning + "  D O G\n  C A T\n";
    /// <summary>
    /// Has no rows after its tuning line, so it is the one level here that still needs a board.
    /// </summary>
    private const string Farm = "\nlevel 2: Farm\nwords HEN> COW> GOAT>\n" + Tuning;

    private readonly TemporaryFolder repository = new();

    public LevelStepTests()
    {
        Directory.CreateDirectory(repository.File(LevelFile.Folder));
        Directory.CreateDirectory(repository.File(WordLists.Folder));
        File.WriteAllLines(repository.File(WordLists.Folder + "/words.txt"), ["CAT", "COW", "DOG", "GOAT", "HEN"]);
        File.WriteAllLines(repository.File(WordLists.Folder + "/offensive.txt"), ["# Rude.", "ODD"]);
    }

    private string LevelsFile => repository.File(LevelFile.Folder + "/levels.txt");

    public void Dispose() => repository.Dispose();

    /// <summary>
    /// Each case swaps one piece of the sound Pets text. The piece must occur there exactly, or the
    /// text stays sound and nothing is thrown.
    /// </summary>
    [Theory]
    [InlineData("CAT>", "cat", "(3): error: Expected a line like \"words")]
    [InlineData("Middle", "Round", "(4): error: Expected a line like \"tuning")]
    [InlineData("level 1", "level 2", "(2): error: Level 2: Levels are numbered without gaps")]
    [InlineData("DOG>", "DGO>", "DGO is not in the lexicon")]
    [InlineData("DOG>", "DOG", "must be marked as forward")]
    [InlineData("5x5", "10x13", "does not fit the screen")]
    [InlineData("5x5", "5x2", "as many rows as its longest word")]
    [InlineData("C A T", "C A B", "just the letters of the words")]
    [InlineData("D O G", ". D O G", "no gap under a letter")]
    [InlineData("D O G", "G O D", "No word may lie backward")]
    [InlineData("  D O G\n  C A T\n", "", "no board yet")]
    [InlineData("C A T\n", "C A T\nlevel 2: PETS\nwords HEN>\n" + Tuning, "Level 1 has the same title")]
    [InlineData("C A T\n", "C A T\nlevel 2: More\nwords CAT> DOG> HEN>\n" + Tuning, "share more than half")]
    public void A_faulty_level_fails_the_build(string sound, string faulty, string message)
    {
        File.WriteAllText(LevelsFile, Pets.Replace(sound, faulty));

        Assert.Contains(message, Assert.Throws<ContentException>(Build).Message);
    }

    /// <summary>
    /// Rows are given from the top down. With DGO over CAT, taking CAT drops DGO to the floor,
    /// where DOG cannot be swiped. The same sound board passes as level 5 but not as level 10,
    /// which must hide a word.
    /// </summary>
    [Theory]
    [InlineData(10, "CAT DOG", "DOG CAT", "At least one word must be hidden")]
    [InlineData(5, "CAT DOG", "DGO CAT", "Nothing can be swiped after CAT.")]
    [InlineData(5, "CAT DOG", "DOG CAT", null)]
    [InlineData(5, "CAT DOG DEN", "DEN DOG CAT", "offensive")]
    // The CAT on the floor is safe, but the one that stands in the first column takes letters of the other words.
    [InlineData(5, "CAT ARM COW TEN", "COW ARM TEN CAT", "Nothing can be swiped after")]
    public void A_board_is_played_in_every_order(int number, string words, string rows, string? problem)
    {
        var level = new LevelSource("", 1, number, "", new MapRecipe(words.Split(' '), [], 5, 5), rows.Split(' '));

        // CDD is in no row: in DEN DOG CAT it reads up the first column, from the C of CAT through
        // the D of DOG to the D of DEN.
        var found = new BoardCheck(["CDD"]).FindProblem(level, level.ToMap());

        Assert.True(problem is null ? found is null : found?.Contains(problem) == true, found);
    }

    [Fact]
    public void Baking_adds_the_missing_boards_and_leaves_the_rest_of_the_file()
    {
        File.WriteAllText(LevelsFile, Pets + Farm);

        // With no level numbers given, only Farm is baked, since Pets already has its board.
        Assert.Equal(1, Baker.BakeFiles(repository.Path, [], seed: 1));
        // Naming level 2 bakes it again although it now has a board, so the count is 1 once more.
        Assert.Equal(1, Baker.BakeFiles(repository.Path, [2], seed: 2));
        Build();

        Assert.StartsWith(Pets + Farm + "    ", File.ReadAllText(LevelsFile));
        // The first cell is the C of CAT, the bottom left letter, so Y counts up from the floor.
        Assert.StartsWith(
            """{"CfgID":40000,"LevelID":1,"MapRatio":0,"Map":{"LastRow":5,"LastColumn":5,"MapEleList":["""
            + """{"X":0,"Y":0,"Letter":"C","ColorIndex":0,"HintFind":false,"DailyHintFind":false},""",
            File.ReadAllText(repository.File("Assets/Bundles/LevelMapData_English/1.json")));
    }

    private void Build() => new LevelStep().Run(new StepContext(repository.Path, repository.File("Assets")));
}
