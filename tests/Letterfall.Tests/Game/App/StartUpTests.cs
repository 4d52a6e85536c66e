/*
 * Starts the whole game and checks both ends of a session: the scene and page it opens with, and
 * the leave time it stores. The second test reads that time from the player database after
 * quitting.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Tests.Game.App;

public class StartUpTests
{
    [Fact]
    public void The_loading_scene_gives_way_to_the_game()
    {
        using var game = TestGame.New();

        Assert.Empty(game.Run.Scenes.FindAll<Loading>());
        Assert.Single(game.Run.Scenes.FindAll<GApplication>());
        Assert.Equal(PageName.Home, game.CurrentPage);
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData(true, 600)]
    [InlineData(false, 0)]
    public void The_player_leaves_when_the_window_is_closed_or_when_it_lost_the_focus_before(bool keepsFocus, int leftAfter)
    {
        using var game = TestGame.New();
        var started = GameManager.Instance.Ticks;
        // Losing the focus already stamps the leave time, and quitting ten minutes later must not
        // overwrite it. With the focus kept, quitting stamps it, 600 seconds after the start.
        game.Run.SetFocused(keepsFocus);
        game.Clock.Advance(TimeSpan.FromMinutes(10));

        game.Run.Quit();

        var database = SQLite3Factory.OpenToWrite(DatabaseName.Player);
        var stamp = database.SelectTbyId<PlayerPrefsData>("PlayerLeaveTimestamp");
        database.CloseDb();
        Assert.Equal(started + leftAfter, CommonMethod.TryParseLong(stamp?.GetString()));
    }
}
