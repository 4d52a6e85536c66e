/*
 * Covers which themes a player owns, how the choice is stored, and how a change reaches the
 * landscape and the coloured components. Tests start a game at a given level, act on ThemeManager,
 * and let frames pass before looking at nodes, since landscapes fade in over time. Expected
 * colours come from the theme table itself, so the tests check which column is used and not a
 * fixed colour. The last test measures the contrast of the table's colours.
 */
using Letterfall.Templates.Kit;
using static Letterfall.Templates.Kit.Parts;

namespace Letterfall.Tests.Game.Theme;

public class ThemeTests
{
    private static ThemeManager Themes => ThemeManager.Instance;

    /// <summary>
    /// The level is the one being played, so at level 10 only nine are finished; the second theme
    /// comes with level 11. Ids run from 1 without gaps, so the newest theme has the highest id.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(1000, 12)]
    public void A_player_owns_the_themes_of_the_levels_finished_and_starts_in_the_newest(int level, int owned)
    {
        using var game = TestGame.AtLevel(level);

        Assert.Equal(Enumerable.Range(1, owned), Themes.HasTheme);
        Assert.Equal(owned, Themes.CurrentThemeCfg!.Id);
    }

    [Fact]
    public void The_players_choice_outlasts_a_restart()
    {
        using var game = TestGame.AtLevel(60);

        // Theme 2 is Lagoon. Neither unlocking a newer theme nor the restart may replace it.
        Themes.SetCurrentUseTheme(2, switchByUser: true);
        Themes.UnlockTheme(3);
        game.Restart();
        game.Wait(1);

        Assert.True(game.IsShown("Theme/Lagoon"));
    }

    /// <summary>
    /// The older form is an object whose keys are the ids; the values do not matter, so "3":{}
    /// counts as owned. Unreadable text in either form leaves the player with theme 1.
    /// </summary>
    [Theory]
    [InlineData("PlayerHasTheme", """{"1":true,"3":{}}""", "[1,3]")]
    [InlineData("PlayerHasTheme", "{broken", "[1]")]
    [InlineData("HasTheme", "[1,", "[1]")]
    public void Owned_themes_are_read_from_the_older_form_and_survive_damage(string key, string stored, string expected)
    {
        using var game = new TestGame().StartAtLevel(1, adjust: _ => EnginePrefs.SetString(key, stored));

        Assert.Equal(expected, EnginePrefs.GetString("HasTheme"));
        // The older entry is emptied once it has been taken over.
        Assert.Equal("", EnginePrefs.GetString("PlayerHasTheme"));
    }

    /// <summary>
    /// Level 40009 is the tenth of ten, but its theme is not collected while the player is still on
    /// it. 40010 begins the next stretch, of 15. For a stretch already passed the bar is full:
    /// 40003 gives 10 of 10 and not 4.
    /// </summary>
    [Theory]
    [InlineData(1, 40000, 1, 10, false)]
    [InlineData(1, 40009, 10, 10, false)]
    [InlineData(11, 40010, 1, 15, false)]
    [InlineData(11, 40003, 10, 10, true)]
    [InlineData(1000, 40999, 210, 210, true)]
    public void The_bar_counts_the_levels_toward_the_next_theme(int reached, int levelId, int current, int total, bool collected)
    {
        using var game = TestGame.AtLevel(reached);

        Themes.ThemeUnlockProgress(levelId, out var cur, out var max, out var has);

        Assert.Equal((current, total, collected), (cur, max, has));
    }

    [Fact]
    public void Changes_made_in_one_frame_cross_fade_in_turn_and_leave_one_landscape()
    {
        using var game = TestGame.New();
        game.Wait(1);
        var holder = game.Find("Bg/Theme");
        var seen = new List<string>();

        // All four calls fall in one frame. The repeated 3 gets no turn of its own, otherwise the
        // third sample would still be Forest.
        Array.ForEach([2, 3, 3, 2], Themes.UpdateTheme);
        for (var i = 0; i < 4; i++)
        {
            // The shorter first wait puts the samples at 0.25, 0.75, 1.25 and 1.75 seconds,
            // between the moments at which one landscape follows another.
            game.Wait(i == 0 ? 0.25 : 0.5);
            seen.Add(holder.Children[0].Name);
        }

        Assert.Equal(["Lagoon", "Forest", "Lagoon", "Lagoon"], seen);
        Assert.Equal(["Lagoon", "LagoonEffect"], holder.Children.Select(child => child.Name));
        // The fade must also finish, leaving the remaining effect fully opaque.
        Assert.Equal(1, holder.Children[1].GetAllInChildren<Graphic>()[0].Alpha);
    }

    /// <summary>
    /// textColumn is the id of the theme whose CharColor the text takes: theme 4 uses its own,
    /// theme 12 that of theme 1.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(12, 1)]
    public void Themed_components_follow_a_change(int themeId, int textColumn)
    {
        using var game = TestGame.New();
        var tinted = Node("Tinted").With(new Image()).Tinted(Ink.Accent);
        var sky = Node("Sky").With(new Image()).Themed(ThemeImgType.Gradient);
        var constant = Node("Constant").With(new Image()).Themed(ThemeImgType.ConstColorButton);
        var text = Node("Text").With(new Label())
            .With(new ThemeText { describeId = TextId.NothingToReveal, needFillText = true });
        // The samples are in the scene and running before the theme changes, so the checks show
        // them following a change, not just starting in the right colours.
        Node("Samples", tinted, sky, constant, text).SetParent(null);
        game.Wait(1);

        Themes.UpdateTheme(themeId);

        var theme = Themes.GetThemeConfigByID(themeId)!;
        Assert.Equal(ThemeColors.Parse(theme.BtnBottom), tinted.Get<Image>().Color);
        Assert.Equal(ThemeColors.Parse(theme.BgTop), sky.Get<Image>().Material!.MainColor);
        // Play and the logo's letter belong to the home page, which shows that the game's own
        // nodes follow as well as the samples.
        Assert.Equal(ThemeColors.Parse(theme.BtnTop), game.Find("Panel/Play").Get<Image>().Material!.MainColor);
        Assert.Equal(ThemeColors.Parse(theme.CellSelected), game.Find("Logo/Fall0").Get<Image>().Color);
        // The constant button keeps the colour of theme 1 whatever theme is chosen.
        Assert.Equal(ThemeColors.Parse(Themes.GetThemeConfigByID(1)!.BtnTop), constant.Get<Image>().Material!.MainColor);
        Assert.Equal(ThemeColors.Parse(Themes.GetThemeConfigByID(textColumn)!.CharColor), text.Get<Label>().Color);
    }

    [Fact]
    public void A_bad_colour_and_a_missing_landscape_are_logged_and_the_game_goes_on()
    {
        using var game = TestGame.New();
        // Theme 1 is the one a new player starts in, so the restart must load the damaged row.
        game.EditTables(tables => tables.Exec("UPDATE ThemeConfig SET BtnTop = '#12', BgName = 'Nowhere' WHERE Id = 1"));

        game.Restart();
        game.WaitForPage(PageName.Home);

        Assert.Contains("ColorUtility.TryParseHtmlString wrong: #12", game.Log.Errors);
        Assert.Contains("themeBG load fail : 1", game.Log.Errors);
        Assert.Contains("themeEffect load fail : 1", game.Log.Errors);
    }

    [Fact]
    public void Every_theme_has_its_art_and_readable_colours()
    {
        using var game = TestGame.New();

        foreach (var theme in Themes.GetNormalLevelThemeIDs().Select(id => Themes.GetThemeConfigByID(id)!))
        {
            Assert.NotNull(new ThemeInfo(theme).themeIcon);
            Assert.NotNull(Themes.GetThemeBG(theme.Id)!.Get<Image>().Sprite);
            Assert.NotNull(Themes.GetThemeBGEffect(theme.Id)!.Get<ParticleEmitter>("Drift").Sprite);
            // 21 is the highest ratio possible, black on white. Letters on tiles must reach 7,
            // soft text and button labels 4.5.
            Assert.InRange(Contrast(theme.ColorOf(Ink.Strong), theme.ColorOf(Ink.Tile)), 7, 21);
            Assert.InRange(Contrast(theme.ColorOf(Ink.SelectedLetter), theme.ColorOf(Ink.SelectedTile)), 7, 21);
            Assert.InRange(Contrast(theme.ColorOf(Ink.Soft), Palette.Paper), 4.5, 21);
            // Buttons run from one colour to another, so white is measured against the colour
            // halfway between.
            Assert.InRange(
                Contrast(Color.Lerp(ThemeColors.Parse(theme.BtnTop), theme.ColorOf(Ink.Accent), 0.5f), Color.White), 4.5, 21);
        }
    }

    /// <summary>
    /// The WCAG contrast ratio. The order of the arguments does not matter, as the larger quotient
    /// is taken. White against black gives 1.05 / 0.05 = 21, equal colours give 1, and the added
    /// 0.05 keeps black from dividing by zero.
    /// </summary>
    private static double Contrast(Color a, Color b)
    {
        var (one, other) = (Luminance(a) + 0.05, Luminance(b) + 0.05);
        return Math.Max(one / other, other / one);

        static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);
        // Undoes the sRGB curve, which is a straight line for very dark values and a power above
        // them.
        static double Linear(float v) => v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
    }
}
