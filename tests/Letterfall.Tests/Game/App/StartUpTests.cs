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
}
