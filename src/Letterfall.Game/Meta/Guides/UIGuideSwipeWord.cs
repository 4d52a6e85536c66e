using Letterfall.Game.Game.Board;
using Letterfall.Game.Game.Levels;
using Letterfall.Game.Game.Rules;

namespace Letterfall.Game.Meta.Guides;

/// <summary>The swipe tutorial's highlight: a frame that lies on one word of the board, and a hand that goes along it.</summary>
public sealed class UIGuideSwipeWord : Component
{
    /// <summary>Page units to one unit of the board.</summary>
    private const float BoardZoom = 1.5f;

    public int wordStartCellX;
    public int wordStartCellY;
    public int wordEndCellX;
    public int wordEndCellY;
    public SceneObject frame = null!;
    public SceneObject hand = null!;

    private GameController? mGameController;
    private MapSizeConfig? mMapSizeConfig;

    /// <summary>Where the hand is: 0 on the first letter and 1 on the last. The template's clip moves it.</summary>
    public float Progress { get; set; }

    public void AimAt(WordAnswer answer)
    {
        (wordStartCellX, wordStartCellY) = answer.SlotOf(0);
        (wordEndCellX, wordEndCellY) = answer.SlotOf(answer.Answer.Length - 1);
    }

    protected override void OnEnable()
    {
        mGameController = GameSceneController.Instance.GameController;
        mMapSizeConfig = mGameController?.MapSizeConfig;
        if (mGameController is null)
        {
            Log.Error("UIGuideSwipeWord：GameController == null");
        }
        else if (mMapSizeConfig is null)
        {
            Log.Error("UIGuideSwipeWord：GameController.MapSizeConfig == null");
        }

        Place();
    }

    // The word may still be falling when the highlight appears.
    protected override void OnLateUpdate() => Place();

    private void Place()
    {
        if (mGameController is not { } board || mMapSizeConfig is not { } geometry)
        {
            return;
        }

        var (start, end) = (new Vector2(wordStartCellX, wordStartCellY), new Vector2(wordEndCellX, wordEndCellY));
        var cell = new Vector2(geometry.CellWidth, geometry.CellHeight) * BoardZoom;
        Object.Size = cell * (Vector2.Abs(end - start) + Vector2.One);

        // A word of even length has its middle between two cells.
        var middle = (start + end) * 0.5f;
        Object.Position = (CellAt(middle) + CellAt(middle + new Vector2(0.5f))) / 2;
        Object.LocalPosition = Object.LocalPosition with { Z = 0 };

        // The page scales the highlight to suit the tiles. Its size already does, so only the hand may follow that scale.
        frame.LocalScale = Vector3.One / Object.LocalScale;
        hand.AnchoredPosition = (Vector2.Lerp(start, end, Progress) - middle) * cell * frame.LocalScale.X;

        Vector3 CellAt(Vector2 slot) => board.GetCellPosition((int)slot.X, (int)slot.Y);
    }
}
