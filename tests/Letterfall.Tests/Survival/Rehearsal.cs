/*
 * Resumes a copy of saved files in a game without a window, wins the newest level, and keeps what
 * a test needs to do the same with a real pointer. All the work is done in the constructor, and
 * its order matters: the balance is read before play, the found words and tile positions before
 * the level is solved, and the claim button after it. The game is disposed there too, so the
 * properties are a snapshot. PointOf works from the two measured vectors alone.
 */
using Letterfall.Game.Game.Rewards;
using Letterfall.Game.Persistence.Sqlite;
using Letterfall.Tests.Game.Play;

namespace Letterfall.Tests.Survival;

/// <summary>The newest level of a saved game, played to its end without a window: how it stood, and where things are.</summary>
internal sealed class Rehearsal
{
    private readonly Vector2 firstSlot;
    private readonly Vector2 slotSize;

    public Rehearsal(SavedFiles files)
    {
        using var game = files.Resume(new Settings { AdsEnabled = false });
        // Read before play, because solving the level moves the newest level on by one.
        Level = CommonMethod.GetLatestLevelNumber();
        Coins = DataManager.Player.GetBalance();
        // A chapter is ten levels and pays once its last one is won: level 20 gives (20 - 1) / 10
        // = 1 chapter, level 21 gives 2, and level 1 an empty sum. The stage ExtraRewardId itself
        // is left out.
        Earned = Enumerable.Range(1, (Level - 1) / 10).Sum(id => Row<ChapterConfig>(id).RewardNum)
            + Enumerable.Range(1, DataManager.Player.ExtraRewardId - 1).Sum(id => Row<ExtraWordConfig>(id).Gold);
        HintPrice = Row<PropConfig>(ConfigData.HINT_ID1).Price;

        game.WaitForPage(PageName.Home);
        PlayButton = TestHost.CenterOf(game.Find("UIHomePage/Panel/Play"));
        game.TapPlay();
        game.Wait(1);
        (Found, LitLetters) = (game.WordsShownAsFound, game.LitLetters());
        // Where the board has no hint button, the point is (0, 0).
        HintButton = game.TryFind($"Props/Root/{ConfigData.HINT_ID1}") is { } hint ? TestHost.CenterOf(hint) : default;
        var (cell, geometry) = (game.Grid.Tiles.First(), game.Board.MapSizeConfig!);
        // The neighbour one column and one row on, so that a single difference gives both the
        // width and the height of a slot on the screen.
        var nextSlot =
            cell.Object.Parent!.LocalToWorld(cell.RestPosition + new Vector3(geometry.CellWidth, geometry.CellHeight, 0));
        slotSize = Camera.Main.WorldToScreen(nextSlot) - TestHost.CenterOf(cell.Object);
        // Steps back from the tile to slot (0, 0): a tile in slot (2, 1) centred on (300, 500),
        // with slots of 100 by 100, gives (100, 400).
        firstSlot = TestHost.CenterOf(cell.Object) - (new Vector2(cell.PosX, cell.PosY) * slotSize);

        game.SolveLevel();
        Assert.Equal(Level + 1, CommonMethod.GetLatestLevelNumber());
        if (Level % 10 == 0)
        {
            game.WaitForPage(PageName.Reward);
            ClaimButton = TestHost.CenterOf(game.Run.Scenes.FindAll<UiGameReward>().Single().claimButton);
        }

        Assert.Empty(game.Log.Errors);
    }

    public int Level { get; }

    public int Coins { get; }

    /// <summary>The coins that all chapters and all stages of the meter before this point pay.</summary>
    public int Earned { get; }

    public int HintPrice { get; }

    public List<string> Found { get; }

    public string LitLetters { get; }

    public Vector2 PlayButton { get; }

    public Vector2 HintButton { get; }

    /// <summary>Where the gift is claimed, when the level ends a chapter.</summary>
    public Vector2? ClaimButton { get; }

    public Vector2 PointOf((int X, int Y) slot) => firstSlot + (new Vector2(slot.X, slot.Y) * slotSize);

    private static T Row<T>(int id)
        where T : SyncBase, new() => DataManager.Instance.SelectConfigById<T>(id)!;
}
