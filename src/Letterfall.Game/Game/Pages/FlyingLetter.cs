namespace Letterfall.Game.Game.Pages;

/// <summary>A small tile that carries one letter from the board to somewhere on the page.</summary>
public sealed class FlyingLetter : Component
{
    /// <summary>The side of the tile over the size of its letter.</summary>
    public float tileToLetter = 1;

    private SceneObject root = null!;
    private Vector3 seat;

    /// <summary>
    /// Puts it at the start of its curve. That lies a little off the letter's cell, so the tile is shifted back onto the cell,
    /// and eases onto the curve as it flies.
    /// </summary>
    public void Perch(char letter, float fontSize, float scale, Vector3 start, Vector3 cell)
    {
        var label = root.Get<Label>("Character");
        (label.Text, label.FontSize) = (letter.ToString(), fontSize);
        root.Size = new Vector2(fontSize * tileToLetter);
        (Object.LocalPosition, Object.LocalScale) = (start, new Vector3(scale, scale, 1));
        root.LocalPosition = seat = (cell - start) / scale;
    }

    /// <summary>Follows a flight's progress from 0 to 1.</summary>
    public void LeaveSeat(float progress) => root.LocalPosition = seat * (1 - progress);

    protected override void OnCreate() => root = Object.Find("Root");
}
