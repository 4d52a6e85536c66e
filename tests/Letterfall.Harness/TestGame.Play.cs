using Letterfall.Game.Game.Board;
using Letterfall.Game.Game.Pages;
using Letterfall.Game.Game.Rules;

namespace Letterfall.Harness;

// Playing a level.
public sealed partial class TestGame
{
    public GameController Board => GameSceneController.Instance.GameController;

    public UiGameMenu GameMenu => (UiGameMenu)PageManager.Instance.GetPage(PageName.GameMenu)!;

    public UiAnswerNew AnswerArea => GameMenu.Object.Get<UiAnswerNew>("Panel/Top/Answercontent/Answer");

    /// <summary>The answers that lie in a straight line now.</summary>
    public List<string> SwipeableWords => [.. Grid.FindEverySwipe(Board.AnswerList).Select(answer => answer.Answer).Distinct()];

    /// <summary>The words whose plates show in the answer area, in alphabetical order.</summary>
    public List<string> WordsShownAsFound =>
        [.. AnswerArea.TextBgAdapters()
            .Where(slot => IsShown(slot.Value.Object.Find("AnswerRoot")))
            .Select(slot => slot.Key)
            .Order()];

    /// <summary>A copy of the board's grid. Its text is the letters of each column from the bottom.</summary>
    public LetterGrid<Cell> Grid
    {
        get
        {
            var grid = new LetterGrid<Cell>();
            for (var x = 0; x < ConfigData.MAX_COLUMN_CELL_COUNT_I; x++)
            {
                for (var y = 0; Board.GetCell(x, y) is { } cell; y++)
                {
                    grid[x, y] = cell;
                }
            }

            return grid;
        }
    }

    /// <summary>Presses the home page's play button, and waits until the level's entrance is over.</summary>
    public void TapPlay()
    {
        Tap("UIHomePage/Panel/Play");
        WaitForEntrance();
    }

    /// <summary>Starts an earlier level by its number, as the chapter map does.</summary>
    public void Replay(int level)
    {
        DataManager.Player.PlayLevel = ConfigData.NORAML_GAME_START_ID + level - 1;
        GameSceneController.Instance.InitLevel(DataManager.Player.PlayLevel, openMenu: true, showInter: false);
        WaitForEntrance();
    }

    /// <summary>Waits until a level that has just been started has dropped in and its answer area is there.</summary>
    public void WaitForEntrance()
    {
        WaitUntil(() => IsShown("Top/Answercontent"));
        Wait(0.3);
    }

    /// <summary>Swipes letters that lie in a straight line, answer or not, once they are at rest and can be reached.</summary>
    public void Swipe(string word)
    {
        WaitUntil(
            () => CellsOf(word) is [var first, ..] && Grid.Tiles.All(IsAtRest)
                && Run.Input.PressTarget(CenterOf(first.Object)) == Board.Object,
            seconds: 15,
            $"{word} can be swiped on {Grid}");
        var cells = CellsOf(word);
        Drag(CenterOf(cells[0].Object), CenterOf(cells[^1].Object));
    }

    /// <summary>Swipes every word that is left, and waits until the win has been recorded.</summary>
    public void SolveLevel()
    {
        while (Board.AnswerList.Count > 0)
        {
            WaitUntil(() => Board.NextAnswer is not null);
            Swipe(Board.NextAnswer!.Answer);
        }

        WaitUntil(() => GameMenu.Object.Get<Animator>("Panel").GetBool("Success"));
    }

    /// <summary>The cells that spell a word, in reading order; none when it does not lie on the board.</summary>
    public Cell[] CellsOf(string word) => Grid.FindEverySwipe([word]) is [var swipe, ..] ? Grid.TilesOf(swipe) : [];

    private static bool IsAtRest(Cell cell) => Vector3.Distance(cell.Object.LocalPosition, cell.RestPosition) < 1;
}
