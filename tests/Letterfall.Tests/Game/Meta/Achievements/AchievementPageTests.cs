/*
 * Opens the achievements page in a running game and checks what the player sees. Medals earned
 * beforehand fly into the case on the first opening, timed tasks count down and vanish, and
 * shutting the manager down closes the page. Animations and page changes take game time, so the
 * tests wait for a state before they read texts or tap.
 */
using Letterfall.Game.Meta.Achievements;

namespace Letterfall.Tests.Game.Meta.Achievements;

public class AchievementPageTests
{
    private static AchivimentManager Manager => AchivimentManager.Instance;

    [Fact]
    public void The_first_opening_flies_every_waiting_medal_into_the_case()
    {
        using var game = TestGame.WithAchievements(
            "missionType = 1, BadgeReward = 1, loginDays = '[1,2,9]'", "valideWord = 1", "valideWord = 5, BadgeReward = 7");
        game.PassTime(TimeSpan.Zero);
        // This word finishes the second task, so two medals wait, and puts the third at 1/5.
        Manager.CheckWord(false, "CAT", false, false);
        game.Wait(5);

        PageManager.Instance.OpenUI(PageName.Achievements);
        // Both medals must be caught in flight: input is locked only until the page is ready.
        game.WaitUntil(() => game.IsShown("UIAchiviment/Flawless") && game.IsShown("UIAchiviment/Login"));
        Assert.True(game.IsInputLocked);
        Assert.Equal("1", game.Find("UIAchiviment/Login/Day/Text").Get<Label>().Text);
        game.WaitForPage(PageName.Achievements);

        Assert.False(game.IsShown("Flawless") || game.IsShown("Finish"));
        Assert.Equal("3", game.Find("HD_Badge/Login/Day/Text").Get<Label>().Text);
        // One login day shows as 1/3 because the steps of loginDays add up: 1 + 2 = 3.
        Assert.Superset(new HashSet<string> { "1/3", "1/5", "Find 5 words", "Marathon" }, game.Texts.ToHashSet());
        Assert.False(EnginePrefs.GetBool("IsOpenNewAchiviment"));

        game.Tap("MedalBag");
        game.WaitForPage(PageName.BadgeCase);
        Assert.False(game.IsShown("Flawless/Lock") || game.IsShown("Login/Lock"));
        Assert.True(game.IsShown("Marathon/Lock"));
        game.Tap("UIBadgeCase/Panel/Close");
        game.Tap("Top/Back");
        game.WaitForPage(PageName.Home);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_timed_task_counts_down_and_leaves_the_page_when_its_time_is_up()
    {
        const string Until = "startTime = '2026-03-01', endTime = '2026-03-02 ";
        using var game = TestGame.WithAchievements(
            $"valideWord = 5, {Until}10:00:05'", $"valideWord = 6, {Until}10:00:10'", "valideWord = 7");
        // The clock starts at 10:00:00, so the first task has run out before the page opens, and
        // only the second can expire while it is shown.
        game.Wait(5);

        game.Open(PageName.Achievements);
        Assert.Equal(["0/6", "0/7"], Bars());
        game.WaitUntil(() => game.Texts.Contains("00:00:02"));
        game.Wait(5);

        Assert.Equal(["0/7"], Bars());
        Assert.False(game.IsShown("TimeRoot"));

        // Sorted, so the result does not depend on the page's own order.
        IEnumerable<string> Bars() => game.Texts.Where(text => text.StartsWith("0/", StringComparison.Ordinal)).Order();
    }

    [Fact]
    public void A_shut_down_closes_the_page()
    {
        using var game = TestGame.WithAchievements();
        game.Open(PageName.Achievements);

        // Nothing is tapped here; the shutdown alone must lead back to the home page.
        Manager.ShutDown();

        game.WaitForPage(PageName.Home);
        Assert.Empty(game.Log.Errors);
    }
}
