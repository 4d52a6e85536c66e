using Letterfall.Game.Game.Archive;
using Letterfall.Game.Game.Board;
using Letterfall.Game.Game.Levels;

namespace Letterfall.Tests.Game.Play;

/// <summary>Steps and checks that the tests of play share.</summary>
internal static class PlaySteps
{
    /// <summary>Level 2, by columns from the bottom. DOG and CAT read downward over FISH, and FIG is an extra word.</summary>
    public const string Pets = "F/I/GODS/TACH";

    public static TestGame Playing(int level)
    {
        var game = TestGame.AtLevel(level);
        game.TapPlay();
        return game;
    }

    /// <summary>Saves level 2 with other columns, as if the player had left it so.</summary>
    public static NormalArchiveCache SavePets(string columns, params string[] found)
    {
        var map = new LevelData(ConfigData.NORAML_GAME_START_ID + 1).MapData;
        map.Answers.RemoveAll(found.Contains);
        map.Map.MapEleList =
            [.. columns.Split('/').SelectMany((column, x) => column.Select((letter, y) => new ElementData(x, y, letter, "", 0)))];
        return ArchiveUtility.SaveArchiveMapData(map, [.. found], null, null, null, null, 0);
    }

    public static Vector2 Point(this TestGame game, int x, int y) => TestHost.CenterOf(game.Board.GetCell(x, y)!.Object);

    public static void LeaveForHome(this TestGame game)
    {
        game.Tap("Panel/Top/Setting");
        game.Tap("NewSet/Panel/GoToLogin");
        game.WaitForPage(PageName.Home);
    }

    public static void UseLetterHint(this TestGame game, int times = 1) => times.Times(() =>
    {
        game.GameMenu.OnPromptBtnClicked();
        game.WaitUntil(() => !game.IsInputLocked);
    });

    /// <summary>The letters of the tiles that carry the hint's mark, in alphabetical order.</summary>
    public static string LitLetters(this TestGame game) =>
        string.Concat(game.ShownCells().Where(cell => cell.Object.Find("Root").GetAllInChildren<Canvas>().Count > 0)
            .Select(cell => cell.Character)
            .Order());

    /// <summary>A word as the answer area shows it, with a dot for each empty hole.</summary>
    public static string SlotText(this TestGame game, string word) =>
        string.Concat(game.AnswerArea.GetAnswerItem(word)!.Object.Find("HoleContent").GetAllInChildren<Label>()
            .Select(letter => TestHost.IsShown(letter.Object) ? letter.Text : "."));

    public static List<Cell> ShownCells(this TestGame game) =>
        [.. game.Run.Scenes.FindAll<Cell>().Where(cell => TestHost.IsShown(cell.Object.Find("Root")))];

    public static void AssertBoardSettles(this TestGame game)
    {
        game.Wait(2);
        game.AssertBoardIsSettled();
    }

    /// <summary>The screen shows just the grid's cells, each on its slot.</summary>
    public static void AssertBoardIsSettled(this TestGame game)
    {
        var geometry = game.Board.MapSizeConfig!;
        Assert.Equal(string.Concat(game.Board.AnswerList).Length, game.ShownCells().Count);
        Assert.All(game.ShownCells(), cell =>
        {
            Assert.Same(cell, game.Board.GetCell(cell.PosX, cell.PosY));
            Assert.Equal(geometry.ColumnPosArray[cell.PosX], cell.Object.LocalPosition.X, 0.01);
            Assert.Equal(geometry.RowPosArray[cell.PosY], cell.Object.LocalPosition.Y, 0.01);
        });
        Assert.Equal(
            game.ShownCells().Where(cell => cell.PosY == 0).Select(cell => MathF.Round(cell.Object.Position.X, 1)).Order(),
            game.Board.CellShadows.Where(shadow => shadow.Alpha > 0)
                .Select(shadow => MathF.Round(shadow.Object.Position.X, 1))
                .Order(),
            (a, b) => Math.Abs(a - b) < 0.2f);
    }
}
