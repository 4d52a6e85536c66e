/*
 * Checks a level's course over time: theme card, entrance, play, win, and the ways to leave and
 * return in between. Level 2 has the id 40001, and DataManager.Player.CurrentLevel moves on to
 * 40002 when it is won. Many checks depend on exact waits, since a test has to stop the game
 * inside a certain stage; from the tap on Play, about 1 second falls in the card, 2.1 in the
 * drop-in of the cells, and 4 after the entrance. Changing the length of an animation can
 * therefore move a test into another stage.
 */
using Letterfall.Game.Game.Archive;
using Letterfall.Game.Game.Board;
using Letterfall.Game.Game.Pages;
using static Letterfall.Tests.Game.Play.PlaySteps;

namespace Letterfall.Tests.Game.Play;

public class LevelFlowTests
{
    [Fact]
    public void A_level_runs_from_its_theme_card_to_a_win_that_waits_for_the_last_word()
    {
        using var game = TestGame.AtLevel(2);
        game.Tap("UIHomePage/Panel/Play");
        game.Wait(1);
        Assert.Equal("PETS", game.Find("StartThemeAnim/Text").Get<Label>().Text);
        Assert.Empty(game.ShownCells());

        game.WaitForEntrance();
        Assert.False(game.IsShown("StartThemeAnim"));
        Assert.Equal(("Level 2", "PETS"), (game.Find("Top/Level").Get<Label>().Text, game.Find("Top/Theme").Get<Label>().Text));

        // The order matters: FISH lines up only after CAT and DOG have been cleared from above it.
        Array.ForEach(["CAT", "DOG", "FISH"], game.Swipe);
        game.Wait(1.3);
        // The win is held back while the last word plays out. At 1.3 seconds the level still
        // counts as unfinished, though input is locked, and 0.2 seconds later it is won.
        Assert.Equal((40001, true), (DataManager.Player.CurrentLevel, game.IsInputLocked));

        game.Wait(0.2);
        Assert.Equal(40002, DataManager.Player.CurrentLevel);
        Assert.False(EnginePrefs.HasKey(ArchiveUtility.NormalKey));
        Assert.Single(game.ReportedEvents, name => name.StartsWith("LevelEnd", StringComparison.Ordinal));
    }

    [Fact]
    public void The_last_word_of_a_restored_level_may_come_before_the_entrance_is_over()
    {
        using var game = TestGame.AtLevel(2);
        SavePets("HSIF", "CAT", "DOG");
        game.Tap("UIHomePage/Panel/Play");
        game.Wait(2.05);

        // The answer is handed straight to the board, since the cells are still arriving and a
        // pointer swipe would depend on where they are.
        game.Board.HandleAnswer(isHorizontal: false, game.CellsOf("FISH"), "FISH");

        game.WaitUntil(() => DataManager.Player.CurrentLevel == 40002, seconds: 2);
    }

    [Fact]
    public void The_theme_card_waits_for_the_interstitial()
    {
        using var game = Playing(2);
        game.WaitForAds();
        GameSceneController.Instance.InitLevel(40001, openMenu: false, showInter: true);
        game.Wait(5);
        // Five seconds would be enough for card and entrance to pass, so an empty board shows that
        // the start is held until the advertisement closes.
        Assert.Empty(game.ShownCells());

        game.CloseInterstitial();
        game.Wait(1);
        Assert.True(game.IsShown("StartThemeAnim"));
    }

    [Fact]
    public void The_way_back_from_the_map_leads_to_the_level_or_its_panel_as_it_was()
    {
        using var game = Playing(2);
        game.Swipe("CAT");
        game.UseLetterHint();

        VisitMap("Panel/Top/Setting");
        Assert.Equal(["CAT"], game.WordsShownAsFound);
        Assert.Equal("D", game.LitLetters());

        game.FinishLevel();
        // The second visit starts from the panel of the finished level, so the way back must lead
        // to that panel, with its button for level 3 still working.
        VisitMap("MainUI/Top/Setting");
        game.TapText("Level 3");
        game.WaitForEntrance();
        game.AssertBoardSettles();

        void VisitMap(string settingsButton)
        {
            Array.ForEach([settingsButton, "Botton/GoToMap", "Top/Back"], game.Tap);
            game.WaitForPage(PageName.GameMenu);
        }
    }

    [Fact]
    public void A_replay_leaves_the_newest_levels_progress_alone()
    {
        using var game = Playing(2);
        game.Swipe("CAT");
        game.LeaveForHome();
        // The save of level 2 is kept as text, so that after the replay of level 1 any change to
        // it shows.
        var saved = EnginePrefs.GetString(ArchiveUtility.NormalKey);

        game.Replay(1);
        Assert.Empty(game.WordsShownAsFound);
        game.SolveLevel();

        Assert.Equal((40001, saved), (DataManager.Player.CurrentLevel, EnginePrefs.GetString(ArchiveUtility.NormalKey)));
    }

    /// <summary>
    /// The three times leave during the card, during the drop-in and after the entrance.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(2.1)]
    [InlineData(4)]
    public void While_its_page_is_closed_the_board_is_gone_and_its_entrance_holds(double leaveAfter)
    {
        using var game = TestGame.AtLevel(44);
        var entrances = 0;
        EventDispatcher.AddEventListener(EventKey.E_LevelStartAnimFinish, () => entrances++);
        game.Tap("UIHomePage/Panel/Play");
        game.Wait(leaveAfter);
        var entrancesBefore = entrances;

        game.Open(PageName.Themes);
        game.Wait(5);
        Assert.Empty(game.ShownCells());
        // The entrance must not finish behind the closed page. Across the whole test it finishes
        // once: after the return if it was cut short, and not a second time if it was already
        // over.
        Assert.Equal(entrancesBefore, entrances);
        // The board must not catch presses either while its page is closed.
        Assert.NotEqual(game.Board.Object, game.Run.Input.PressTarget(new Vector2(10, 300)));

        game.Tap("Top/Back");
        game.WaitForEntrance();
        game.AssertBoardSettles();
        Assert.Equal(1, entrances);
    }

    [Theory]
    [InlineData("card")]
    [InlineData("drop-in")]
    [InlineData("fly-in")]
    [InlineData("extra word")]
    [InlineData("letter hint")]
    [InlineData("word hint")]
    [InlineData("shuffle")]
    public void A_level_that_is_cut_short_leaves_nothing_behind_for_the_next(string moment)
    {
        using var game = TestGame.AtLevel(2);
        game.Tap("UIHomePage/Panel/Play");
        // The card and the drop-in are cut short by time alone. The other moments wait for the
        // entrance to end and then start an effect.
        game.Wait(moment switch { "card" => 1, "drop-in" => 2.1, _ => 4 });
        Action act = moment switch
        {
            "fly-in" => () => game.Swipe("CAT"),
            "extra word" => () => game.Swipe("FIG"),
            "letter hint" => game.GameMenu.OnPromptBtnClicked,
            "word hint" => () => game.GameMenu.OnHint3Clicked(),
            "shuffle" => game.GameMenu.OnShuffleBtnClicked,
            _ => () => game.Step(),
        };
        act();
        // A few frames only, so that the effect has begun but is still running when the next level
        // is started over it.
        game.Step(5);

        DataManager.Player.PlayLevel = 40000;
        GameSceneController.Instance.InitLevel(40000, openMenu: true, showInter: false);
        game.Wait(1);
        // The card has to be back at the centre, wherever the interrupted one had got to.
        Assert.Equal(Screen.Size / 2, TestHost.CenterOf(game.Find("StartThemeAnim")));
        Assert.Empty(game.GameMenu.Object.GetAllInChildren<FlyingLetter>());

        game.WaitForEntrance();
        game.AssertBoardSettles();
        Assert.Equal(("", "...", true), (game.LitLetters(), game.SlotText("BED"), game.Board.CanUseHint2()));
        Assert.Empty(game.WordsShownAsFound);
        game.SolveLevel();
    }

    [Fact]
    public void A_words_time_goes_on_across_a_visit_home_and_stands_still_while_the_window_is_away()
    {
        using var game = TestGame.AtLevel(2, new Settings { AdsEnabled = false });
        game.TapPlay();
        game.Wait(10);
        // Ten minutes away would be far more than the quiet spell that earns a nudge, so
        // Guideanswer staying at 0 shows that the clock stood still.
        game.GoAway(TimeSpan.FromMinutes(10));
        game.Wait(10);
        Assert.Equal(0, game.Board.Guideanswer);

        game.LeaveForHome();
        game.Wait(60);
        game.TapPlay();
        game.Wait(5);
        game.Swipe("CAT");

        // The time in play is 10 + 10 + 5 = 25 seconds. The ten minutes away and the minute at
        // home are left out, and the margin covers the swipe and the frames around the waits.
        Assert.InRange(game.Board.PassLevelTimes(), 25, 27);
    }

    [Fact]
    public void A_quiet_spell_earns_a_nudge_and_a_prop_puts_it_off()
    {
        using var game = Playing(2);
        game.Wait(30);
        // The event alone restarts the quiet spell. Without it the next wait would end 64 seconds
        // in, well past the nudge that comes between 34 and 36.1 seconds.
        EventDispatcher.TriggerEvent(EventKey.E_UseProp, ConfigData.HINT_ID1, 0);

        game.Wait(34);
        Assert.Equal(0, game.Board.Guideanswer);

        game.Wait(2.1);
        Assert.Equal(1, game.Board.Guideanswer);
    }
}
