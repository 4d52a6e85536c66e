/*
 * Fades in a shadow under each column whose bottom slot holds a cell.
 */
namespace Letterfall.Game.Game.Board;

// The shadows that the columns stand on.
public sealed partial class GameController
{
    /// <summary>One for each column.</summary>
    public Image[] CellShadows = [];

    public void HideShadows()
    {
        foreach (var shadow in CellShadows)
        {
            // A fade still running would raise the alpha again after it is zeroed.
            shadow.Object.KillTweens();
            shadow.Alpha = 0;
        }
    }

    public void UpdateCellShadows()
    {
        // Showing never hides, so a column that has emptied loses its shadow only here.
        HideShadows();
        for (var column = 0; column < CellShadows.Length; column++)
        {
            ShowCellShadow(column, animate: false);
        }
    }

    public void ShowCellShadow(int column, bool animate)
    {
        // An index that is negative or too large gives null here, so it is logged instead of
        // throwing.
        if (CellShadows.ElementAtOrDefault(column) is not { } shadow)
        {
            Log.Error("InColumnIndex < 0 || InColumnIndex >= cellArray.Length || InColumnIndex >= CellShadows.Length");
        }
        else if (cellArray[column, 0] is { } bottom)
        {
            shadow.Object.SetLocalX(bottom.RestPosition.X);
            shadow.Object.LocalScale = new Vector3(Geometry.CellScale, Geometry.CellScale, 1);
            shadow.TweenAlpha(1, animate ? ANIM_TIME_F : 0).WithEase(Ease.InQuart);
        }
    }
}
