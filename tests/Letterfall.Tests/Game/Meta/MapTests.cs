/*
 * Drives the level map: which chapter it opens on, what is passed or locked, how groups unfold and
 * scroll, and where the back button and a replay lead. The map holds twenty groups of five
 * chapters with ten levels each, and much of the arithmetic in the tests follows from that. OnMap
 * starts a game and opens the map, OpenMap reaches it from the home page or a level, and the query
 * helpers at the end read the scene afresh on each call. Groups, chapters and level buttons are
 * indexed from zero, while level numbers start at one.
 */
using Letterfall.Game.Game.Archive;
using Letterfall.Game.Game.Levels;

namespace Letterfall.Tests.Game.Meta;

public sealed class MapTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// The first level in reach is the start of the newest level's chapter of ten: 50 gives 41, 51
    /// gives 51 and 467 gives 461.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(50, 41)]
    [InlineData(51, 51)]
    [InlineData(467, 461)]
    [InlineData(901, 901)]
    [InlineData(1000, 991)]
    public void Opens_with_the_newest_chapter_wholly_in_reach(int newest, int first)
    {
        using var game = OnMap(newest);

        Assert.Equal(Enumerable.Range(first, 10), LevelsInReach(game));
        Assert.Equal(newest, NumberOn(game.Find("Current").Parent!));
        Assert.All(LevelButtons(game), button => Assert.Equal(NumberOn(button) <= newest, button.Get<Button>().CanBeClicked));
        Assert.All(LevelButtons(game), button => Assert.Equal(NumberOn(button) <= newest, button.Find("ThemeText").Active));
    }

    [Fact]
    public void Shows_what_is_passed_and_keeps_what_lies_ahead_locked()
    {
        using var game = OnMap(65);
        // Level 65 lies in the second group, 51 to 100. Its first chapter, 51 to 60, is passed,
        // its second is open and three are locked. Group 0 has its trophy, and groups 2 to 19
        // carry a lock.
        Assert.Equal(["passed", "open", "locked", "locked", "locked"], ChapterStates(game));
        Assert.Equal([0], GroupsShowing(game, "Trophy"));
        Assert.Equal(Enumerable.Range(2, 18), GroupsShowing(game, "GroupMask/Title/Lock/Lock"));

        // These taps must change nothing: Chapter2 is locked, Lev5 in the chapter from 61 is level
        // 66, one past the newest, and group 2 is locked. The first two are aimed at screen
        // positions.
        game.Tap(TestHost.CenterOf(game.Find("Chapter2")));
        game.Tap(TestHost.CenterOf(game.Find("Lev5")));
        TapGroup(game, 2);
        Assert.Equal(PageName.Map, game.CurrentPage);
        Assert.Equal(Enumerable.Range(61, 10), LevelsInReach(game));

        game.Tap("Chapter0/Image");
        game.Wait(0.5);
        Assert.Equal(Enumerable.Range(51, 10), LevelsInReach(game));
        Assert.True(game.IsShown("Chapter0/Image/Selected"));
        Assert.False(game.IsShown("Chapter1/Image/Selected"));
    }

    [Fact]
    public void After_the_last_level_everything_is_passed()
    {
        using var game = new TestGame()
            .StartAtLevel(1000, adjust: db => db.UpdateOrInsert(new PlayerPrefsData("FinishAllLevels").SetBool(true)));
        OpenMap(game);

        // With FinishAllLevels stored, even the chapter holding the newest level counts as passed,
        // where an unfinished one would be open.
        Assert.Equal(Enumerable.Repeat("passed", 5), ChapterStates(game));
        Assert.Equal(Enumerable.Range(0, 20), GroupsShowing(game, "Trophy"));
    }

    [Fact]
    public void One_group_is_unfolded_at_a_time_from_at_most_two_sets_of_buttons()
    {
        using var game = OnMap(165);
        // A group that is wholly passed unfolds on its first chapter, so group 2 starts at 101.
        // Group 3 holds the newest level, 165, and unfolds on that level's chapter, 161 to 170.
        foreach (var group in (int[])[2, 1, 0, 1, 2])
        {
            TapGroup(game, group);
            Assert.Equal(Enumerable.Range(group * 50 + 1, 10), LevelsInReach(game));
            Assert.True(game.IsShown("Chapter0/Image/Selected"));
        }

        TapGroup(game, 3);
        Assert.Equal(["passed", "open", "locked", "locked", "locked"], ChapterStates(game));
        Assert.Equal(Enumerable.Range(161, 10), LevelsInReach(game));
        // Six group changes have been made by now, yet the scene holds two ToggleGroups, so the
        // buttons are reused and not built anew for each group.
        Assert.Equal(2, game.Run.Scenes.FindAll<ToggleGroup>().Count);

        var unfolded = Groups(game)[0].Parent!.Height;
        // Tapping the unfolded group folds it, which takes its levels out of reach and shortens
        // the content by exactly 1250. Another tap brings back the same chapter.
        TapGroup(game, 3);
        Assert.Empty(LevelsInReach(game));
        Assert.Equal(unfolded - 1250, Groups(game)[0].Parent!.Height);
        TapGroup(game, 3);
        Assert.Equal(Enumerable.Range(161, 10), LevelsInReach(game));
    }

    [Fact]
    public void Scrolls_by_drag_and_wheel_and_reopens_on_the_newest_level()
    {
        using var game = OnMap(165);
        TapGroup(game, 2);
        game.Drag(Middle, Middle with { Y = 100 });
        game.Wait(2);
        Assert.True(game.CanTap(Groups(game)[0].Find("Button")));

        game.Run.Input.Wheel(Middle, -30);
        game.Wait(2);
        Assert.True(game.CanTap(Groups(game)[19].Find("Button")));

        // The map was left scrolled to the far end with another group unfolded, and neither may
        // survive reopening.
        game.Tap("Top/Back");
        OpenMap(game);
        Assert.Equal(Enumerable.Range(161, 10), LevelsInReach(game));
    }

    [Fact]
    public void Back_returns_to_the_home_page_or_to_the_level_in_play()
    {
        using var game = OnMap(12);
        game.Tap("Top/Back");
        game.WaitForPage(PageName.Home);

        OpenMap(game);
        // Lev1 in the chapter starting at 11 is level 12. The word found and the board are noted
        // before the map opens, so the comparison afterwards shows that the visit left the level
        // as it was.
        game.Tap("Lev1");
        game.WaitForEntrance();
        var found = SwipeAWord(game);
        var board = game.Grid.ToString();
        OpenMap(game);
        game.Tap("Top/Back");
        game.WaitForPage(PageName.GameMenu);

        Assert.Contains("Level 12", game.Texts);
        Assert.Equal([found], game.WordsShownAsFound);
        Assert.Equal(board, game.Grid.ToString());
        game.SolveLevel();
        Assert.Equal(13, CommonMethod.GetLatestLevelNumber());
    }

    [Fact]
    public void Back_returns_to_the_level_complete_panel_and_play_goes_on()
    {
        using var game = TestGame.AtLevel(7);
        game.TapPlay();
        game.FinishLevel();
        OpenMap(game);
        Assert.Equal(8, NumberOn(game.Find("Current").Parent!));

        game.Tap("Top/Back");
        game.WaitForPage(PageName.GameMenu);
        game.Tap(TestGame.NextButton);
        // The next level needs time to load, and SolveLevel should not start before there are
        // answers on the board.
        game.WaitUntil(() => game.Board.AnswerList.Count > 0);
        game.SolveLevel();
        Assert.Equal(9, CommonMethod.GetLatestLevelNumber());
    }

    [Fact]
    public void A_replay_is_finished_on_a_generated_board_and_leaves_the_newest_level_alone()
    {
        using var game = TestGame.AtLevel(27);
        game.TapPlay();
        var found = SwipeAWord(game);
        // Both are taken before the replay, so the later checks can tell whether it touched the
        // newest level's saved state.
        var (board, archive) = (game.Grid.ToString(), EnginePrefs.GetString(ArchiveUtility.NormalKey));

        OpenMap(game);
        game.Tap("Chapter1/Image");
        // Chapter1 starts at 11, so Lev4 is level 15. Its board must differ from the map stored
        // for that level.
        game.Tap("Lev4");
        game.WaitForEntrance();
        Assert.Contains("Level 15", game.Texts);
        Assert.Empty(game.WordsShownAsFound);
        Assert.NotEqual(LevelData.LoadLocalLevelMap(15).Map.ToGrid().ToString(), game.Grid.ToString());
        game.SolveLevel();
        // Waits for the end of the replay, since progress and archive would prove little if read
        // while the level was still finishing.
        game.WaitUntil(() => game.CanTap(game.TryFind(TestGame.NextButton)));

        Assert.Equal(27, CommonMethod.GetLatestLevelNumber());
        Assert.Equal(archive, EnginePrefs.GetString(ArchiveUtility.NormalKey));
        OpenMap(game);
        game.Tap("Lev6");
        game.WaitForEntrance();
        game.Wait(1);
        Assert.Equal(board, game.Grid.ToString());
        Assert.Equal([found], game.WordsShownAsFound);
    }

    /// <summary>
    /// Takes whichever word can be swiped first and waits for it to settle, so the board can be
    /// compared afterwards. Returns the word for the check on found words.
    /// </summary>
    private static string SwipeAWord(TestGame game)
    {
        var word = game.SwipeableWords[0];
        game.Swipe(word);
        game.Wait(2);
        return word;
    }

    private static TestGame OnMap(int newest)
    {
        var game = TestGame.AtLevel(newest);
        OpenMap(game);
        return game;
    }

    /// <summary>
    /// The settings button sits at a different path on the home page and in a level, so this waits
    /// until one of them can be tapped and then picks that one, trying the home page first.
    /// </summary>
    private static void OpenMap(TestGame game)
    {
        game.WaitUntil(() => game.CanTap(game.TryFind("MainUI/Top/Setting")) || game.CanTap(game.TryFind("Panel/Top/Setting")));
        game.Tap(game.CanTap(game.TryFind("MainUI/Top/Setting")) ? "MainUI/Top/Setting" : "Panel/Top/Setting");
        game.Tap("Botton/GoToMap");
        game.WaitForPage(PageName.Map);
    }

    private static void TapGroup(TestGame game, int index)
    {
        game.Tap(Groups(game)[index].Find("Button"));
        game.Wait(0.5);
    }

    /// <summary>
    /// Keeps only active groups, in scene order, so index n stands for levels n * 50 + 1 to n * 50
    /// + 50.
    /// </summary>
    private static List<SceneObject> Groups(TestGame game) =>
        [.. game.Find(PageName.Map).Find("Panel/Viewport/Content").Children.Where(group => group.Active)];

    private static IEnumerable<int> GroupsShowing(TestGame game, string part) =>
        Groups(game).Index().Where(group => group.Item.Find(part).Active).Select(group => group.Index);

    /// <summary>
    /// A group without a Levels part contributes nothing, and CanTap drops buttons that cannot be
    /// reached at the moment, which is why an empty result means that everything is folded.
    /// </summary>
    private static IEnumerable<SceneObject> LevelButtons(TestGame game) =>
        Groups(game).SelectMany(group => group.TryFind("GroupMask/Levels")?.Children ?? []).Where(game.CanTap);

    private static IEnumerable<int> LevelsInReach(TestGame game) => LevelButtons(game).Select(NumberOn);

    private static int NumberOn(SceneObject button) => CommonMethod.TryParseInt(button.Get<Label>("SerialNumber").Text);

    /// <summary>
    /// Recognises the unfolded group by its height. Single throws if none or several are that tall,
    /// so a call also asserts that exactly one is unfolded. The lock is tested first and wins over
    /// the passed mark.
    /// </summary>
    private static IEnumerable<string> ChapterStates(TestGame game) =>
        from tile in Groups(game).Single(each => each.Height > ConfigData.CHAPTER_MIN_H).Find("GroupMask/Chapters").Children
        select tile.Find("Lock").Active ? "locked" : tile.Find("Image/Overed").Active ? "passed" : "open";
}
