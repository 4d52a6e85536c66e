/*
 * Plays a simulated game through its tutorials and checks when they open, where their spotlight
 * sits and which flags they leave behind. Pupil starts a player at a level with the tutorial flags
 * written back to their defaults through Write, while other tests take a TestGame as it comes and
 * set flags themselves. From there a test taps, swipes and waits until a page is reached, then
 * reads the page, the texts or a GuideFlag. The flags and managers are reached statically, so a
 * test creates its TestGame before touching them.
 */
using Letterfall.Game.Meta.Guides;
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Tests.Game.Meta;

public class GuideTests
{
    [Fact]
    public void A_new_player_meets_each_tutorial_once_in_the_first_ten_levels()
    {
        using var game = TestGame.New();
        var met = new List<string>();
        // Pairs the page name with the newest level number at the moment of opening, and keeps
        // order and repeats, so a tutorial that opened twice would break the final comparison. The
        // listener goes in before the first tap because the swipe tutorial already opens on level
        // 1.
        PageManager.Instance.RegisterUiOpenedEvent((name, _) =>
            met.AddRange(name.StartsWith("UIGuide") ? [$"{CommonMethod.GetLatestLevelNumber()} {name}"] : []));

        game.TapPlay();
        game.Swipe("DREAMS");
        game.Swipe("TOOTH");
        game.FinishLevel();
        for (var level = 2; level <= 10; level++)
        {
            game.Tap(TestGame.NextButton);
            game.Wait(0.5);
            game.WaitForEntrance();
            DismissTutorial(game);
            // An extra word is swiped on levels 6 and 7, but the expected list has
            // UIGuideExtraWord only at 6, so level 7 proves that it does not come back.
            if (level is 6 or 7)
            {
                game.Swipe(game.ExtraWordsOnBoard()[0]);
                DismissTutorial(game);
            }

            game.FinishLevel();
        }

        // Level 10 is finished here, so the newest level is 11, which is why the theme tutorial is
        // listed with that number although no eleventh level is played.
        GoHome(game);
        DismissTutorial(game);
        // Visiting the themes and coming back gives the theme tutorial a chance to open a second
        // time before the list is compared.
        game.Tap("Bottom/Root/Theme");
        game.Tap("Top/Back");
        game.Wait(2);

        Assert.Equal(
            ["1 UIGuideSwipe", "3 UIGuideSpyglass", "5 UIGuideShuffle", "6 UIGuideExtraWord", "8 UIGuideHint", "11 UIGuideTheme"],
            met);
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData(3, PageName.GuideSpyglass, ConfigData.HINT_ID1)]
    [InlineData(5, PageName.GuideShuffle, ConfigData.SHUFFLE_ID)]
    [InlineData(8, PageName.GuideHint, ConfigData.HINT_ID2)]
    public void A_prop_tutorial_brings_out_the_button_lights_it_and_names_its_price(int level, string page, int propId)
    {
        using var game = Pupil(level);
        game.TapPlay();
        game.WaitForPage(page);

        AssertSpotlightIsOn(game, $"Props/Root/{propId}");
        Assert.Equal(game.GameMenu.GetPropItem(propId)!.PropPrice.ToText(), game.Find("Price/Amount").Get<Label>().Text);
        // One step of the game loop with the tutorial on screen must allocate nothing.
        Assert.Equal(0, Allocations.Of(() => game.Run.Step()));

        game.Tap("Spotlight");
        game.WaitForPage(PageName.GameMenu);
        Assert.Equal("200", game.CoinsShown);

        // The restart shows that having seen the tutorial is stored: the same level now opens
        // without it, yet the button it introduced is still there.
        game.Restart();
        game.TapPlay();
        game.Wait(1);
        Assert.Equal(PageName.GameMenu, game.CurrentPage);
        Assert.True(game.IsShown($"Props/Root/{propId}"));
    }

    /// <summary>
    /// The expected values follow the order of the props array, with GOLD_ID last and unlocked in
    /// these rows. Level 5, for example, must give true, true, false, true, and level 7 sits just
    /// below the unlocking of HINT_ID2 at 8.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, false)]
    [InlineData(3, true, false, false)]
    [InlineData(5, true, true, false)]
    [InlineData(7, true, true, false)]
    [InlineData(8, true, true, true)]
    public void A_prop_unlocks_at_the_level_that_teaches_it(int level, bool hint, bool shuffle, bool reveal)
    {
        using var game = TestGame.AtLevel(level);

        int[] props = [ConfigData.HINT_ID1, ConfigData.SHUFFLE_ID, ConfigData.HINT_ID2, ConfigData.GOLD_ID];
        Assert.Equal([hint, shuffle, reveal, true], props.Select(CommonMethod.IsPropUnlocked));
    }

    /// <summary>
    /// Both rows start with LevelsActive at its default, so the difference comes from the level
    /// entered: playing 10 keeps the flag, playing 11 clears it.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void The_level_tutorials_end_after_the_tenth_level(int level, bool active)
    {
        using var game = Pupil(level);

        game.TapPlay();

        Assert.Equal(active, GuideFlag.LevelsActive.IsSet);
    }

    [Fact]
    public void A_tutorial_waits_until_nothing_covers_the_level()
    {
        using var game = Pupil(5);
        game.Tap("UIHomePage/Panel/Play");
        game.Tap("Panel/Top/Setting");
        game.Tap("Botton/HowToPlay");
        // Gives the tutorial ample time to open wrongly while two pages cover the level. Closing
        // only the upper one must not release it either, since Settings still lies on top.
        game.Wait(8);
        game.Tap("HowToPlay/Panel/Close");
        game.Wait(1);
        Assert.Equal(PageName.Settings, game.CurrentPage);
        Assert.False(CommonMethod.IsGuiding());

        game.Tap("NewSet/Panel/Close");

        game.WaitForPage(PageName.GuideShuffle);
        Assert.True(CommonMethod.IsGuiding());
    }

    [Fact]
    public void A_waiting_tutorial_does_not_follow_the_player_to_another_level()
    {
        using var game = Pupil(5);
        game.Tap("UIHomePage/Panel/Play");
        game.Tap("Panel/Top/Setting");
        game.Wait(8);
        game.Tap("Botton/GoToMap");

        // Level buttons count from zero within their chapter, so Lev1 in the first chapter is
        // level 2, which has no tutorial of its own. The Shuffle flag must stay set, leaving the
        // tutorial due for level 5.
        game.Tap("Lev1");
        game.Wait(8);

        Assert.Equal(PageName.GameMenu, game.CurrentPage);
        Assert.True(GuideFlag.Shuffle.IsSet);
    }

    [Fact]
    public void The_extra_word_tutorial_makes_way_for_the_list_and_ends_with_it()
    {
        using var game = Pupil(6);
        game.TapPlay();
        game.Swipe(game.ExtraWordsOnBoard()[0]);
        game.WaitForPage(PageName.GuideExtraWord);
        AssertSpotlightIsOn(game, "Props/Root/ExtraWord");

        // Tapping the spotlight opens the extra word list in place of the tutorial text, and the
        // Extra flag is checked only after that list has been closed.
        game.Tap("Spotlight");
        game.WaitForPage(PageName.ExtraWord);
        Assert.DoesNotContain("An extra word!", game.Texts);

        game.Tap("ExtraWord/Panel/Close");
        game.WaitForPage(PageName.GameMenu);
        Assert.False(GuideFlag.Extra.IsSet);
    }

    [Fact]
    public void The_theme_tutorial_outlasts_a_restart_and_leads_to_the_themes()
    {
        using var game = Pupil(10);
        game.TapPlay();
        game.FinishLevel();
        // Level 10 is finished but the home page has not been reached, so the tutorial is still
        // pending when the game stops and must open by itself after the restart.
        game.Restart();
        game.WaitForPage(PageName.GuideTheme);
        AssertSpotlightIsOn(game, "Bottom/Root/Theme");

        game.Tap("Spotlight");
        game.WaitForPage(PageName.Themes);
        game.Tap("Top/Back");

        // Two seconds back on the home page would be enough for a tutorial that was still due to
        // cover it again.
        game.Wait(2);
        Assert.Equal(PageName.Home, game.CurrentPage);
    }

    [Fact]
    public void The_shop_tutorial_is_due_once_after_the_first_interstitial()
    {
        using var game = Pupil(12);
        game.TapPlay();
        Assert.False(OpensShopGuide());

        // Raises the event by hand in place of a real interstitial. The first one makes the shop
        // tutorial due, and the second, after the tutorial has been dismissed, must not.
        EventDispatcher.TriggerEvent(EventKey.E_ADInterStartShow, true);
        Assert.True(OpensShopGuide());
        AssertSpotlightIsOn(game, "Top/Gold");
        DismissTutorial(game);

        EventDispatcher.TriggerEvent(EventKey.E_ADInterStartShow, true);
        Assert.False(OpensShopGuide());

        // Asks for the tutorial and reports whether it is the current page a second later, so a
        // refused request shows up as false instead of a timeout.
        bool OpensShopGuide()
        {
            GuideManager.Instance.TryShowShopGuide();
            game.Wait(1);
            return game.CurrentPage == PageName.GuideShop;
        }
    }

    /// <summary>
    /// The first two rows bracket the threshold: solving level 19 is not enough, solving level 20
    /// is. At 40 the prompt is still due, unless RateGotoStore was stored as true before the level
    /// was played.
    /// </summary>
    [Theory]
    [InlineData(19, false, false)]
    [InlineData(20, false, true)]
    [InlineData(40, false, true)]
    [InlineData(40, true, false)]
    public void The_rating_prompt_is_due_after_two_levels_unless_the_player_has_been_to_the_store(int level, bool rated, bool due)
    {
        using var game = new TestGame().StartAtLevel(level, adjust: database => Write(database, GuideFlag.RateGotoStore, rated));

        game.TapPlay();
        game.SolveLevel();

        Assert.Equal(due, GuideManager.Instance.NeedShowRate());
    }

    [Fact]
    public void The_daily_level_tutorial_takes_its_steps_in_order_and_ends_with_the_level()
    {
        using var game = TestGame.AtLevel(6);
        game.TapPlay();
        game.Open(PageName.GuideDailyLevel);
        // The event stands in for a finished spyglass and moves the page on to the extra word
        // step; a swiped extra word then moves it on to the answer step.
        EventDispatcher.TriggerEvent(EventKey.E_DailySpyglassFinished, true);
        AssertSays(TextId.GuideDailyExtraWord);

        game.Swipe(game.ExtraWordsOnBoard()[0]);
        AssertSays(TextId.GuideDailyAnswer);
        game.Swipe(game.SwipeableWords[0]);
        // The page had got as far as the answer step, but when opened again after a restart it
        // begins with the spyglass text.
        game.Restart();
        game.TapPlay();
        game.Open(PageName.GuideDailyLevel);
        AssertSays(TextId.GuideDailySpyglass);

        game.Board.ShowDailySpyglass(game.CellsOf(game.SwipeableWords[0]));
        game.TapText("Got it");
        AssertSays(TextId.GuideDailyFinish);
        // The flag is checked while the closing text is up and before the level is solved, so it
        // does not depend on the level being finished. Solving the level is what must remove the
        // page.
        Assert.True(GuideFlag.DailyLevelGuideFinished.IsSet);

        game.SolveLevel();
        Assert.Null(PageManager.Instance.GetActivePage(PageName.GuideDailyLevel));

        // Polls for up to a second, because the text of a step may appear some frames after the
        // action that leads to it.
        void AssertSays(int textId) => game.WaitUntil(() => game.Texts.Contains(LocalLanguage.Instance[textId]), seconds: 1);
    }

    [Fact]
    public void The_daily_level_is_announced_once()
    {
        using var game = TestGame.AtLevel(12);
        // A set flag means the announcement is still due, and acknowledging it must clear the
        // flag.
        GuideFlag.DailyLevelUnlock.Set();

        game.Open(PageName.GuideDailyLevelUnlock);
        game.TapText("Got it");

        Assert.False(GuideFlag.DailyLevelUnlock.IsSet);
    }

    /// <summary>A player at a level number who has seen no tutorial.</summary>
    private static TestGame Pupil(int level) => new TestGame().StartAtLevel(level, adjust: database => Array.ForEach(
        [
            GuideFlag.LevelsActive, GuideFlag.Spyglass, GuideFlag.Shuffle, GuideFlag.Hint, GuideFlag.Extra,
            GuideFlag.ThemeFirstUnlocked, GuideFlag.InterShowed,
        ],
        flag => Write(database, flag, flag.Default)));

    /// <summary>
    /// Stores the flag under its own key straight in the database, adding the row if there is none,
    /// so the value does not pass through the flag's own Set and Clear.
    /// </summary>
    private static void Write(SQLite3Operate database, GuideFlag flag, bool value) =>
        database.UpdateOrInsert(new PlayerPrefsData(flag.Key).SetBool(value));

    /// <summary>
    /// Compares centres and allows a distance of up to one unit, so small rounding differences in
    /// the layout do not fail the test.
    /// </summary>
    private static void AssertSpotlightIsOn(TestGame game, string path) =>
        Assert.InRange(Vector2.Distance(TestHost.CenterOf(game.Find("Spotlight")), TestHost.CenterOf(game.Find(path))), 0, 1);

    /// <summary>
    /// Allows a second for a tutorial to open and taps only if its button text is there, so it can
    /// be called on levels that have no tutorial. The wait afterwards lets the page close before
    /// the next tap.
    /// </summary>
    private static void DismissTutorial(TestGame game)
    {
        game.Wait(1);
        if (game.Texts.Contains("Got it"))
        {
            game.TapText("Got it");
            game.Wait(0.5);
        }
    }

    /// <summary>
    /// Waits for the play button to show instead of a fixed time, so callers can tap on the home
    /// page straight away.
    /// </summary>
    private static void GoHome(TestGame game)
    {
        game.Tap("MainUI/Top/Setting");
        game.Tap("GoToLogin");
        game.WaitUntil(() => game.IsShown("UIHomePage/Panel/Play"));
    }
}
