using Letterfall.Game.Game.Board;

namespace Letterfall.Harness;

// The prop row, the level-complete panel and the reward page.
public sealed partial class TestGame
{
    public const string NextButton = "UIGameSucceed/Next";

    public void TapProp(int propId) => Tap($"Props/Root/{propId}");

    /// <summary>Takes the plain reward from the reward page, and waits until the page has gone.</summary>
    public void ClaimReward()
    {
        WaitForPage(PageName.Reward);
        var page = Find(PageName.Reward);
        TapText("Claim");
        WaitUntil(() => page.IsDestroyed);
    }

    /// <summary>Solves the level, claims its rewards and closes the cash page, until the next button can be tapped.</summary>
    public void FinishLevel()
    {
        SolveLevel();
        while (true)
        {
            WaitUntil(() => CurrentPage is PageName.Reward or PageName.Cash || CanTap(TryFind(NextButton)));
            switch (CurrentPage)
            {
                case PageName.Reward:
                    ClaimReward();
                    break;
                case PageName.Cash:
                    Tap("UICash/Panel/Close");
                    break;
                default:
                    return;
            }
        }
    }

    /// <summary>The words of the lexicon that lie in a straight line on the board and are not among the level's.</summary>
    public List<string> ExtraWordsOnBoard()
    {
        var grid = Grid;
        (int X, int Y)[] directions = [(1, 0), (-1, 0), (0, 1), (0, -1)];
        var lines =
            from cell in grid.Tiles
            from step in directions
            let letters = Enumerable.Range(0, ConfigData.MAX_ROW_CELL_COUNT_I)
                .Select(i => grid[cell.PosX + step.X * i, cell.PosY + step.Y * i])
                .TakeWhile(next => next is not null)
                .Select(next => next!.Character)
            select string.Concat(letters);
        return
        [
            .. lines.SelectMany(line => Enumerable.Range(3, Math.Max(line.Length - 2, 0)), (line, length) => line[..length])
                .Except(GameSceneController.Instance.Data.MapData.Words)
                .Where(word =>
                    DataManager.Instance.LexiconSQLite3Operate.ValueExists(nameof(Lexicon), nameof(Lexicon.Word), word)),
        ];
    }
}
