/*
 * Drives the level viewer, a mode of the game chosen by the Viewer option, through its arrows,
 * number field and save button. After each action AssertDrawn compares the visible cells with the
 * map loaded for the expected level. The viewer starts at level 1.
 */
using Letterfall.Game.Game.Board;
using Letterfall.Game.Game.Levels;
using Letterfall.Game.Game.Viewer;

namespace Letterfall.Tests.Game;

public sealed class ViewerTests : IDisposable
{
    private readonly TestGame game = TestGame.New(options: new(Viewer: true));

    /// <summary>
    /// Hidden cells stay in the scene and FindAll returns them too, so they are filtered out here.
    /// </summary>
    private List<Cell> Shown => game.Run.Scenes.FindAll<Cell>().FindAll(cell => TestHost.IsShown(cell.Object));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_arrows_step_through_the_levels_and_stop_at_the_first()
    {
        game.Tap("Level/Left");
        AssertDrawn(1);
        Assert.Contains("BED,YAWN,TOOTH,DREAMS", game.Texts);

        // From level 1 this goes to 2, 3 and back to 2, without waiting for one picture to finish
        // before the next.
        game.Tap("Level/Right");
        game.Tap("Level/Right");
        game.Tap("Level/Left");
        AssertDrawn(2);
        game.Wait(2);
        // After two seconds no hidden cells may be left over from the levels passed on the way.
        Assert.Equal(Shown, game.Run.Scenes.FindAll<Cell>());
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// Level 1000 is the last one accepted; 1001, 0, negative numbers and words leave level 1 on
    /// screen.
    /// </summary>
    [Theory]
    [InlineData("1000", 1000)]
    [InlineData("1001", 1)]
    [InlineData("0", 1)]
    [InlineData("-3", 1)]
    [InlineData("seven", 1)]
    public void Draws_the_level_typed_and_keeps_the_picture_for_anything_else(string typed, int level)
    {
        game.Tap("Field");
        game.Run.Input.Backspace();
        game.Run.Input.Type(typed);
        game.Step(2);

        AssertDrawn(level);
        Assert.Empty(game.Log.Errors);
        Assert.InRange(game.Find("Words/Text").Get<Label>().DrawnSize.Y, 44, 200);
    }

    [Fact]
    public void Lights_the_key_word_and_logs_the_map()
    {
        game.Run.Scenes.FindAll<LevelEditorMain>()[0].keyWord = "FISH";
        game.Tap("Level/Right");
        game.Tap("Save");
        game.Wait(0.3);

        var lit = Shown.Where(cell => TestHost.IsShown(cell.Object.Find("Root/Hover")));
        // Cells come in map order, not in word order, so the letters are sorted: FISH becomes
        // FHIS.
        Assert.Equal("FHIS", string.Concat(lit.Select(cell => cell.Character).Order()));
        Assert.Equal(2, game.Log.Errors.Count(line => line.Contains("Save = Pets")));
    }

    /// <summary>
    /// Both sequences are compared in order, so the cells must also follow the order of the map's
    /// elements.
    /// </summary>
    private void AssertDrawn(int level) => Assert.Equal(
        LevelData.LoadLocalLevelMap(level).Map.MapEleList.Select(element => (element.X, element.Y, element.Letter)),
        Shown.Select(cell => (cell.PosX, cell.PosY, cell.Character)));
}
