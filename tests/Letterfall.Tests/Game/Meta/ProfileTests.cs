/*
 * Opens the profile from the home page and checks the level shown, the choice of medals and the
 * account picture. OpenProfile is the common way in, so medals and picture files must be in place
 * before it is called.
 */
using Letterfall.Game.Meta.Achievements;

namespace Letterfall.Tests.Game.Meta;

public class ProfileTests
{
    [Fact]
    public void Without_medals_it_shows_the_level_and_an_empty_case()
    {
        using var game = TestGame.AtLevel(27);
        OpenProfile(game);
        Assert.Equal("27", game.Find("Number/Level/Text").Get<Label>().Text);
        Assert.True(game.IsShown("Panel/No") && !game.IsShown("Text_describe"));

        game.Tap("UIInfo/Panel/Close");
        game.WaitForPage(PageName.Home);
    }

    [Fact]
    public void It_shows_the_four_latest_medals()
    {
        using var game = TestGame.AtLevel(27);
        AchivimentManager.Instance.Init();
        // The days do not follow the ids: by date the latest four are ids 3, 1, 5 and 6, while 4
        // and 2 drop out. Sorting by id would give a different row.
        foreach (var (id, day) in new[] { (2, 11), (1, 15), (3, 16), (4, 12), (5, 14), (6, 13) })
        {
            AchivimentManager.Instance.UpdateMedalOwned(new MedalOwned(id, 1, $"2024-03-{day} 10:00:00", extral: "7"));
        }

        OpenProfile(game);
        var cells = game.Find("UIInfo/Panel/ScrollView/Viewport/Content").Children.Where(cell => cell.Active).ToList();
        Assert.Equal(
            new[] { "Treasure", "Login", "Explorer", "Scholar" }
                .Select(name => ResourcesManager.Instance.Load<Sprite>("Medals/" + name)),
            cells.Select(cell => cell.Get<Image>().Sprite));
        // The medals were all given the extra value 7, but only the second cell may show it.
        Assert.Equal([false, true, false, false], cells.Select(cell => cell.Find("extralText").Active));
        Assert.False(game.IsShown("Panel/No"));

        game.TapText("See all");
        game.WaitForPage(PageName.BadgeCase);
    }

    /// <summary>
    /// A sound picture is shown as a sprite of 120 by 120, while a damaged one leaves the default
    /// of 256 by 256.
    /// </summary>
    [Theory]
    [InlineData(true, 120)]
    [InlineData(false, 256)]
    public void An_account_picture_replaces_the_default_unless_it_is_damaged(bool isSound, int size)
    {
        using var game = TestGame.AtLevel(3);
        EnginePrefs.SetBool("IsFbLogin", true);
        game.SavePng(game.DataFolder.File("FbPic"), 27, 48);
        // Overwrites a file that already exists, so the rows differ in its content and not in its
        // presence.
        if (!isSound)
        {
            File.WriteAllText(game.DataFolder.File("FbPic"), "not a picture");
        }

        OpenProfile(game);
        Assert.Equal(new Vector2(size), game.Find("user/user").Get<Image>().Sprite!.Size);
    }

    private static void OpenProfile(TestGame game)
    {
        game.TapText("Profile");
        game.WaitForPage(PageName.Profile);
    }
}
