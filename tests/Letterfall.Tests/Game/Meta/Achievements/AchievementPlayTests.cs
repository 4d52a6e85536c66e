/*
 * Plays one achievement from start to finish through the interface: three faultless levels, the
 * toasts, the claim and the medal on the profile. It uses the default definitions and restarts the
 * game at the end to show that the claim was saved.
 */
using Letterfall.Game.Meta.Achievements;

namespace Letterfall.Tests.Game.Meta.Achievements;

public class AchievementPlayTests
{
    /// <summary>
    /// Ids in the default definitions, used to look up saved progress.
    /// </summary>
    private const int ThreeCleanLevels = 2;
    private const int AnyWords = 7;

    [Fact]
    public void Three_clean_levels_earn_a_medal_that_is_claimed_and_stays_on_the_profile()
    {
        using var game = TestGame.WithAchievements();
        EnginePrefs.SetBool("IsOpendAchivimentPage", true);
        game.TapPlay();
        // The login toast comes first and has to be seen before a level is solved, since
        // WinWithToast expects the Flawless one.
        game.WaitUntil(() => game.IsShown("ToastType2/Icon/Login"));
        // One level of three is 33 percent and two are 66, cut and not rounded to 67.
        foreach (var toast in new[] { "33% of the way there", "66% of the way there" })
        {
            WinWithToast(game, toast);
            game.Tap(TestGame.NextButton);
            game.WaitForEntrance();
        }

        WinWithToast(game, "Complete! Your medal is waiting.");
        game.Tap("Achiviment/Button");
        game.WaitForPage(PageName.Achievements);
        // The same words also count for another task, ten over the three levels.
        Assert.Equal(10, game.SavedProgress(AnyWords)!.ValideWordCount);

        // The login task's button is above it.
        game.Tap("Finish/Button");
        Assert.Equal("2", game.SavedProgress(ThreeCleanLevels)!.FinishedFlag);
        game.Tap("Top/Back");
        AssertMedalOnProfile(game);

        game.Restart();
        // The restarted game needs its achievements started again before the list can be checked.
        game.StartAchievements();
        AssertMedalOnProfile(game);
        Assert.DoesNotContain(AchivimentManager.Instance.GetAchivimentTaskList(), task => task.Id == ThreeCleanLevels);
        Assert.Empty(game.Log.Errors);
    }

    private static void WinWithToast(TestGame game, string text)
    {
        game.SolveLevel();
        Assert.True(game.IsShown("ToastType2/Icon/Flawless"));
        Assert.Equal("Not a slip", game.Find("ToastType2/Title").Get<Label>().Text);
        Assert.Equal(text, game.Find("ToastType2/Content").Get<Label>().Text);
    }

    private static void AssertMedalOnProfile(TestGame game)
    {
        game.WaitForPage(PageName.Home);
        game.TapText("Profile");
        game.WaitForPage(PageName.Profile);
        // Exactly one: the restart must neither lose the medal nor show it twice.
        Assert.Single(game.Texts, "Flawless");
    }
}
